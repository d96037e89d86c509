/*
 * Turns a sheet row's category into a bare effect, which AbnormalityController then gives its
 * owner and row before starting it.
 */
using Define;

namespace Whirlbug.Arena;

/// <summary>Makes the effect that bears the name of a row's category.</summary>
public static class AbnormalityCtor
{
    /// <summary>
    /// Holds factories, not instances, because an effect keeps its own owner and end time.
    /// </summary>
    private static readonly Dictionary<AbnormalityCategory, Func<AbnormalityBase>> s_table = new()
    {
        [AbnormalityCategory.AB_Invincible] = () => new AB_Invincible(),
        [AbnormalityCategory.AB_Magnet] = () => new AB_Magnet(),
        [AbnormalityCategory.AB_SpeedForce] = () => new AB_SpeedForce(),
        [AbnormalityCategory.AB_DashSpeed] = () => new AB_DashSpeed(),
        [AbnormalityCategory.AB_RewardBenefit] = () => new AB_RewardBenefit(),
        [AbnormalityCategory.AB_SuperMagnet] = () => new AB_SuperMagnet(),
        [AbnormalityCategory.AB_SuperSpeed] = () => new AB_SuperSpeed(),
        [AbnormalityCategory.AB_SuperSize] = () => new AB_SuperSize(),
    };

    /// <summary>
    /// A category without an entry yields null, which makes AbnormalityController.Apply report
    /// false.
    /// </summary>
    public static AbnormalityBase? Create(AbnormalityInfo info) => s_table.GetValueOrDefault(info.Category)?.Invoke();
}

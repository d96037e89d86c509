using Define;

namespace Whirlbug.Arena;

/// <summary>A pick-up that gives its timed effect to the first creature to touch it.</summary>
public sealed class ItemController : Component, IUniqueObject
{
    private Collider _collider = null!;
    private AbnormalityInfo? _abnormalityInfo;

    public long UniqueId { get; private set; }

    /// <summary>Called when the item is taken. A pooled item keeps it, so a spawner sets it rather than adds to it.</summary>
    public Action? OnDeadEvent { get; set; }

    /// <summary>The spawner has until the next frame to set it.</summary>
    public ItemInfo? Info { get; set; }

    public bool IsEaten { get; private set; }

    public void SetUniqueId(long id) => UniqueId = id;

    protected override void OnCreate()
    {
        SceneObject.Layer = (int)Layer.Item;
        _collider = Get<Collider>()!;
        _collider.Enabled = false;
    }

    protected override void OnEnable() => StartRoutine(Activate());

    protected override void OnDisable() => _collider.Enabled = false;

    /// <summary>A creature that died earlier in the same physics step is still there, and must not use the item up.</summary>
    protected override void OnContactBegin(Collider other)
    {
        if (IsEaten || !other.IsOn(Layer.Characters) || other.Get<CreatureController>() is not { } creature || creature.IsDead)
            return;

        IsEaten = true;
        if (_abnormalityInfo == null)
            Log.Info("item has invalid abnormality id.");
        else
            GiveTo(creature, _abnormalityInfo);
        OnDeadEvent?.Invoke();
    }

    private static void GiveTo(CreatureController creature, AbnormalityInfo effect)
    {
        if (creature is PlayerController)
        {
            Manager.Vibration.Haptic(HapticPreset.RigidImpact);
            Manager.Audio.PlayEffect(Sound.sound_eat);
        }

        creature.AbnormalityCont.Apply(effect.Id, null);
    }

    private IEnumerator<Wait> Activate()
    {
        yield return Wait.NextFrame;
        IsEaten = false;
        _collider.Enabled = true;
        _abnormalityInfo = Info == null ? null : Manager.Data.AbnormalityDict.GetValueOrDefault(Info.AbnormalityId);
        if (_abnormalityInfo == null)
            Log.Error("item abnormality id is invalid!");
    }
}

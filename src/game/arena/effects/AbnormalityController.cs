using Define;

namespace Whirlbug.Arena;

/// <summary>A creature's timed effects: at most one of each category.</summary>
public sealed class AbnormalityController : Component
{
    private readonly Dictionary<AbnormalityCategory, AbnormalityBase> _active = [];

    public IReadOnlyDictionary<AbnormalityCategory, AbnormalityBase> AbnormalityDict => _active;

    /// <summary>
    /// Starts a row of the effect sheet, and says whether it did. The row replaces the running effect of its category,
    /// unless that one has a lower priority number.
    /// </summary>
    public bool Apply(int id, CreatureController? applier)
    {
        if (!Manager.Data.AbnormalityDict.TryGetValue(id, out var info))
        {
            Log.Error($"threre's no abnormality. Id : [{id}]");
            return false;
        }

        if (_active.TryGetValue(info.Category, out var running) && running.Info.Priority < info.Priority)
            return false;

        return Create(info, applier) != null;
    }

    /// <summary>Starts the row whatever its priority.</summary>
    public AbnormalityBase? Create(AbnormalityInfo info, CreatureController? applier)
    {
        Remove(info.Category);
        if (AbnormalityCtor.Create(info) is not { } effect || Get<CreatureController>() is not { } owner)
            return null;

        (effect.Owner, effect.Applier, effect.Info) = (owner, applier, info);
        effect.Init();
        effect.OnBegin();
        return _active[info.Category] = effect;
    }

    public bool IsApply(AbnormalityCategory category) => _active.ContainsKey(category);

    public void Remove(AbnormalityCategory categoryId)
    {
        if (_active.Remove(categoryId, out var effect))
            effect.OnEnd();
    }

    // A dictionary lets entries be removed while it is walked, here and below.
    public void ClearAllAbnormality()
    {
        foreach (var category in _active.Keys)
            Remove(category);
    }

    protected override void OnFrame()
    {
        foreach (var (category, effect) in _active)
        {
            if (effect.IsExpired())
                Remove(category);
            else
                effect.OnTick();
        }
    }
}

namespace Quillmark.UI;

public abstract partial class CurrencyHUD<TAmount, TCount>
{
    private static Dictionary<Type, HUDInfos>? s_hudDict;

    /// <summary>Refreshes every enabled counter of a class: the one enabled last animates, and the others jump.</summary>
    /// <param name="force">Without it a call that repeats the frame's last amount does nothing, as each counter hears of the same
    /// change. Another amount in the same frame, such as a spend right after a gain, is a change of its own.</param>
    public static void RefreshAll(Type type, TAmount value, bool force = false)
    {
        if (AddGetHUDInfos(type) is not { } infos || (!force && infos.LastRefreshFrame == Clock.Frame && infos.LastRefreshValue == value))
            return;

        (infos.LastRefreshFrame, infos.LastRefreshValue) = (Clock.Frame, value);
        var useSkipAnim = false;
        foreach (var counter in Enumerable.Reverse(infos.List).Where(counter => counter.Exists()).ToArray())
        {
            counter.OnRefresh(value, useSkipAnim);
            useSkipAnim = true;
        }
    }

    /// <summary>The counter of that class that was enabled last.</summary>
    public static CurrencyHUD<TAmount, TCount>? GetFocusedHUD(Type type) => AddGetHUDInfos(type)?.List.LastOrDefault();

    /// <summary>Null until some counter has been enabled.</summary>
    public static HUDInfos? AddGetHUDInfos(Type type)
    {
        s_hudDict?.TryAdd(type, new());
        return s_hudDict?[type];
    }

    public void RefreshAll_CurrentType(TAmount value) => RefreshAll(GetType(), value);

    /// <summary>The enabled counters of one class, in the order they were enabled.</summary>
    public sealed class HUDInfos
    {
        public long LastRefreshFrame { get; internal set; }

        public TAmount LastRefreshValue { get; internal set; }

        public List<CurrencyHUD<TAmount, TCount>> List { get; } = [];
    }
}

/*
 * Keeps the shown amount as a settled value plus a list of gains still counting up. OnRefresh
 * compares the new amount with the sum both are heading for, then either settles the difference at
 * once or adds a gain and starts Co_PlayFx for it. That routine waits for the icons to land,
 * raises the gain's counted part frame by frame, and finally moves the gain into _value.
 */
using Quillmark.Util;

namespace Quillmark.UI;

public abstract partial class CurrencyHUD<TAmount, TCount>
{
    private const float ShortestCountUp = 0.25f;

    private readonly LinkedList<ObtainInfo> _obtainInfos = [];

    /// <summary>Without the gains that are still counting up.</summary>
    private TAmount _value;

    /// <summary>That fraction of an amount, as exactly as <typeparamref name="TCount"/> allows.</summary>
    private protected abstract TCount Scale(TAmount amount, float factor);

    private protected abstract TAmount Round(TCount count);

    private void OnRefresh(TAmount value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            // Ending the routines and dropping their gains leaves _value as the whole target, so
            // the difference below lands exactly on the new amount.
            StopAllRoutines();
            if (Fx.Exists())
                Fx.HideAllParticle();
            _obtainInfos.Clear();
        }

        // Gains under way count in full: with 100 settled and 50 counting up, a refresh to 170
        // adds a gain of 20, and one to 120 lowers _value to 70 while the 50 goes on.
        var delta = value - Calc_TargetValue();
        if (!useSkipAnim && delta > TAmount.Zero && SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(Co_PlayFx(_obtainInfos.AddLast(new ObtainInfo(TCount.Zero, delta))));
            return;
        }

        _value += delta;
        ApplyValue_ForUI();
    }

    private void ApplyValue_ForUI()
    {
        // A spend during a gain can take _value below zero: from 0 with 50 counting up, a refresh
        // to 10 makes it -40 until the gain catches up.
        var shown = TAmount.Max(Calc_CurrentValue(), TAmount.Zero);
        ValueTMP?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    private TAmount Calc_CurrentValue()
    {
        var sum = TCount.CreateChecked(_value);
        foreach (var gain in _obtainInfos)
            sum += gain.Current;
        // Rounded once over the whole sum, so the fractions of several gains are not lost one by
        // one.
        return Round(sum);
    }

    private TAmount Calc_TargetValue() => _obtainInfos.Aggregate(_value, (sum, gain) => sum + gain.Target);

    private IEnumerator<Wait> Co_PlayFx(LinkedListNode<ObtainInfo> entry)
    {
        var (gain, seconds) = (entry.Value.Target, ShortestCountUp);
        if (UseAbsorbFx && Fx.Exists())
        {
            (float First, float Last)? landings = null;
            var (sprite, size) = _fxIcon == null && Icon.Exists() ? (Icon.Sprite, Icon.RectTransform.Size) : (_fxIcon, _fxSize);
            // At 0.8 icons a unit, a gain of 10 asks for 8 icons and one of 100 for 80, which the
            // default limit cuts to 30.
            var wanted = int.CreateSaturating(Round(Scale(gain, FxCountPerValue)));
            var count = MathUtil.Clamp(wanted, MinFxMaxCountPerObtain, MaxFxMaxCountPerObtain);
            Fx.Play(sprite, size, count, (first, last) => landings = (first, last));
            while (landings == null)
                yield return Wait.NextFrame;

            // Counting spans the first landing to the last: 0.3 and 0.7 give 0.4 seconds. A report
            // of (0, 0) leaves the shortest time and no wait.
            seconds = MathF.Max(seconds, landings.Value.Last - landings.Value.First);
            if (landings.Value.First > 0)
                yield return Wait.Seconds(landings.Value.First);
        }

        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            entry.Value = new(Scale(gain, MathF.Min(elapsed / seconds, 1)), gain);
            ApplyValue_ForUI();
            // Without an effector no icon lands to trigger the bump and the haptics, so each
            // counting frame stands in for a landing.
            if (UseAbsorbFx && !Fx.Exists())
                OnAbsorbParticle();
        }

        // One of the subclass's hooks may just have refreshed the counter, which settles every gain.
        if (entry.List == null)
            yield break;

        // Adding the gain and removing its entry belong together, with no yield between, or it
        // would be counted twice or not at all.
        _value += gain;
        _obtainInfos.Remove(entry);
        ApplyValue_ForUI();
    }

    /// <summary>A gain, and how much of it has been counted up.</summary>
    private readonly record struct ObtainInfo(TCount Current, TAmount Target);
}

using Define;

namespace Whirlbug.Arena;

// What the player is shown and told: floating numbers, guide arrows and the sounds that belong to the creature itself.
public partial class PlayerController
{
    private const float GuideScanSeconds = 1;
    private const float ScreenBorder = 0.02f;

    // While a change has not yet risen clear of where the next one begins, the next one is added to it.
    private const float ChangeMergeSeconds = 0.7f;

    private static readonly Color s_gainColor = Color.Hex(0x27F245);
    private static readonly Color s_lossColor = Color.Hex(0xBF2A45);

    private readonly HashSet<int> _guided = [];
    private FloatingText? _lastChange;
    private bool _lastChangeIsPlain;
    private AudioSource _drainAudio = null!;
    private AudioSource _bumpAudio = null!;
    private float _sinceGuideScan;

    private static void KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying && Manager.Audio.IsPlayableSound())
            source.Play();
    }

    /// <summary>
    /// One sound for both ends of a straw: it plays while the player drains or is drained, and stops only when neither is so,
    /// or while the match stands still.
    /// </summary>
    private void SoundTheStraw()
    {
        if (IsLatched && !IsPause && !IsDead)
            KeepPlaying(_drainAudio);
        else
            _drainAudio.Stop();
    }

    private static void ShowDeadText()
    {
        if (Camera.Main is { } camera)
            ShowEffect(PathString.DeadText_vfx, camera.ScreenToWorld(Screen.Size / 2), 1);
    }

    private AudioSource AddAudio(Sound sound, bool loop)
    {
        var source = SceneObject.Add<AudioSource>();
        source.Clip = Manager.Resource.Load<AudioClip>(string.Format(PathString.Sound, sound));
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// Floats the change up from just above the size number, and keeps it there as the creature swims, so that it never lies on the
    /// number it changes. A plain change of the same sign that comes while the last plain one is still rising is added to it, as one
    /// number, since two that begin a frame apart lie on each other. An emphasised change, a drain's total, stands on its own.
    /// </summary>
    /// <param name="sideways">Where along the number it begins, from -0.5 (its left end) to 0.5 (its right).</param>
    private void ShowSizeChange(int change, float sideways, float emphasis = 1)
    {
        var scale = new Vector3(MathF.Max(Scale, 5) * emphasis);
        var canMerge = emphasis == 1 && _lastChangeIsPlain && _lastChange is { IsLive: true, Age: < ChangeMergeSeconds };
        if (canMerge && MathF.Sign(_lastChange!.Change) == MathF.Sign(change))
        {
            _lastChange.ShowChange(_lastChange.Change + change, s_gainColor, s_lossColor);
            return;
        }

        var plate = NamePlate;
        var number = plate?.Box ?? new Rect(Pos.X, Pos.Y, 0, 0);
        var place = new Vector3(number.Center.X + sideways * number.Width, number.Max.Y, Pos.Z);
        _lastChangeIsPlain = emphasis == 1;
        _lastChange = Manager.Object.Spawn<FloatingText>(PathString.FloatingText, place, Quaternion.Identity, Manager.Object.VfxHolder);
        if (_lastChange == null)
            return;

        _lastChange.ShowChange(change, s_gainColor, s_lossColor);
        _lastChange.Transform.LocalScale = scale;
        _lastChange.Follow(plate?.Transform);
    }

    /// <summary>
    /// A drain's gain shows once, as a total, the moment it ends: a frame later it would take in the pellets eaten since, and a latch
    /// in that frame would start a new total over it.
    /// </summary>
    private void ShowDrainGain()
    {
        if (SizeBeforeDrain == 0)
            return;

        if (Size > SizeBeforeDrain && !IsDead)
            ShowSizeChange(Size - SizeBeforeDrain, SomewhereOnShell().X / Scale, emphasis: 1.5f);
        SizeBeforeDrain = 0;
    }

    private void UpdateGuideArrows()
    {
        _sinceGuideScan += Clock.Delta;
        if (_sinceGuideScan <= GuideScanSeconds || Camera.Main is not { } camera)
            return;

        _sinceGuideScan = 0;
        foreach (var (id, creature) in Manager.Object.CreatureDict)
        {
            var isUnguided = creature.IsAlive() && creature != this && !_guided.Contains(id);
            if (isUnguided && !Utils.IsTargetInScreen(camera, creature.Pos, ScreenBorder))
                AddGuideArrow(id, creature);
        }
    }

    private void AddGuideArrow(int id, CreatureController creature)
    {
        if (Manager.UI.MakeSubItem<UI_GuideArrow>() is not { } arrow)
            return;

        arrow.SetTarget(creature);
        arrow.OnDestroyEvent = () => _guided.Remove(id);
        _guided.Add(id);
    }
}

/*
 * Layers records, sounds, haptics and tutorial reports over the base creature's events. The event
 * overrides run the base first, so that what follows reads the state it leaves. OnCreate makes the
 * audio sources and hooks up touch counting; Init sets the starting size and adds the stat
 * upgrades. Latching, release, pause and resume end in SoundTheStraw, which settles one shared
 * drain sound from the current state.
 */
using Define;

namespace Whirlbug.Arena;

/// <summary>The creature that the human steers. It keeps the match record, reports to the tutorial and drives the camera's zoom.</summary>
public partial class PlayerController : CreatureController
{
    private const int RoundModeSizeBonus = 100;

    /// <summary>Touches released since the player was last latched onto or freed.</summary>
    public int TabCount { get; private set; }

    protected override float Bounciness => 20;

    private static RecordData Record => RecordData.Instance;

    public List<BotController> GetEnemyPlayers(float radius) =>
        Utils.GetObjects<BotController>(Pos, radius, Utils.GetLayerMask(Layer.Characters), SceneObject);

    public virtual void OnTab() => TabCount++;

    public virtual void ClearTab() => TabCount = 0;

    public override void SizeUp(ObjectType byType, int bonus)
    {
        base.SizeUp(byType, bonus);
        RecordBestSize();
        // Growth from anything but a pellet stops here: it can raise the best size, but counts no
        // meal and floats no number. A drain's gain appears later as one total, through
        // CancelAttack.
        if (byType != ObjectType.Feed)
            return;

        Record.EatCount++;
        Manager.Audio.PlayEffect(Sound.sound_eat);
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.Eat);
        ShowSizeChange(bonus, SomewhereOnShell().X / Scale);
    }

    public override void SizeDown(int damage, ObjectType byType)
    {
        base.SizeDown(damage, byType);
        // A loss to the circle floats a number; a dash's cost, charged as User, does not. X within
        // the unit sphere lies between -1 and 1, so half of it stays within the number's width.
        if (byType == ObjectType.DamageCircle)
            ShowSizeChange(-damage, Rng.InsideUnitSphere.X / 2);
    }

    public override void StartMove(Vector3 moveVec)
    {
        base.StartMove(moveVec);
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.Move);
    }

    public override void OnBounceOff(Vector3 force)
    {
        base.OnBounceOff(force);
        Manager.Vibration.Haptic(HapticPreset.Failure);
        KeepPlaying(_bumpAudio);
    }

    public override void SetAttackTarget(CreatureController creature)
    {
        base.SetAttackTarget(creature);
        SoundTheStraw();
    }

    public override void AddAttacker(CreatureController creature)
    {
        base.AddAttacker(creature);
        SoundTheStraw();
        ClearTab();
    }

    public override void RemoveAttacker(CreatureController creature)
    {
        base.RemoveAttacker(creature);
        SoundTheStraw();
    }

    public override void CancelAttack()
    {
        base.CancelAttack();
        // Also sets SizeBeforeDrain back to 0, so a repeated cancel with no drain between floats
        // nothing.
        ShowDrainGain();
        SoundTheStraw();
        Manager.Vibration.StopContinuousHaptic();
    }

    public override void OnFreedom()
    {
        base.OnFreedom();
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.Defense);
        SoundTheStraw();
        ClearTab();
    }

    public override void Pause()
    {
        base.Pause();
        SoundTheStraw();
    }

    /// <summary>A straw that waited out the pause drains again, and sounds again.</summary>
    public override void Resume()
    {
        base.Resume();
        SoundTheStraw();
    }

    public override void KillTarget()
    {
        base.KillTarget();
        Record.KillCount++;
        Manager.Audio.PlayUIEffect(Sound.sound_die);
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.Kill);
    }

    public override void OnDead()
    {
        // Checked before the base runs, so a call on a dead player repeats neither the defeat
        // sound nor the tutorial report.
        if (IsDead)
            return;

        base.OnDead();
        Manager.Audio.PlayUIEffect(Sound.sound_die);
        ShowDeadText();
        Manager.Vibration.Haptic(HapticPreset.Failure);
        Client.Instance.SetPlayer(null);
        Manager.Audio.StopBGM();
        Manager.Audio.PlayTopEffect(Sound.sound_defeat);
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.Dead);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Name = "@Player";
        SceneObject.GetOrAdd<PlayerInputController>().OnTouchEnd += OnTab;
        // Must exist before a latch, pause or cancel reaches SoundTheStraw, which calls Stop on it
        // even when nothing plays.
        _drainAudio = AddAudio(Sound.sound_suckedBlood1, loop: true);
        _bumpAudio = AddAudio(Sound.sound_attacked, loop: false);
        CharacterName = Manager.PlayerData.Data.name;
    }

    protected override void InitBodyTexture() => Skin.WearEquipped();

    protected override void Init()
    {
        Size = Setting.DefaultCreatureSize;
        // Spent before the upgrades, so the bonus is weighed against the default size alone and
        // the size upgrade adds to the result. The cast below drops fractions: 2.9 adds 2.
        if (Record.SizeUpBonus > 0)
            SpendSizeBonus();
        RecordBestSize();

        BaseMoveSpeed += Manager.StatUpgrade.GetValue(UpgradeCategory.Speed);
        Size += (int)Manager.StatUpgrade.GetValue(UpgradeCategory.Size);
        AdditionalMagnetRange += Manager.StatUpgrade.GetValue(UpgradeCategory.Magnet);
        ForceInvincible();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateGuideArrows();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Match?.UpdatePlayerCameraFov(Scale);
    }

    protected override void OnUnderAttack()
    {
        base.OnUnderAttack();
        Manager.Tutorial.CheckTutorialStep();
    }

    protected override void OnDrainBegin(float left) => Manager.Vibration.ContinuousHaptic(0.25f, 0.3f, left);

    protected override void OnDrainHeld() => Manager.Vibration.StopContinuousHaptic();

    private void RecordBestSize() => Record.BestBodySize = Math.Max(Record.BestBodySize, Size);

    private void SpendSizeBonus()
    {
        // In the round mode the stored bonus is only a switch, and a fixed 100 is added: 20
        // becomes 120. Otherwise it is a floor, not an addition: with a bonus of 50, size 20
        // becomes 50 and size 60 stays 60.
        Size = IsRoundMode ? Size + RoundModeSizeBonus : Math.Max(Size, Record.SizeUpBonus);
        foreach (var id in IsRoundMode ? AbnormalityIds.RoundHeadStart : AbnormalityIds.HeadStart)
            AbnormalityCont.Apply(id, null);
        // Cleared so that the next Init doesn't spend it again.
        Record.SizeUpBonus = 0;
    }
}

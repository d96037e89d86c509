namespace Whirlbug.Arena;

/// <summary>The player of one mode, wired to that mode's heads-up display. Under any other display it plays on without one.</summary>
public abstract class ModePlayerController<TDisplay> : PlayerController where TDisplay : MatchDisplay
{
    private TDisplay? _display;

    public override void AddAttacker(CreatureController creature)
    {
        base.AddAttacker(creature);
        _display?.OnUnderAttack(true);
    }

    public override void RemoveAttacker(CreatureController creature)
    {
        base.RemoveAttacker(creature);
        if (!IsUnderAttack())
            _display?.OnUnderAttack(false);
    }

    public override void OnFreedom()
    {
        base.OnFreedom();
        _display?.OnFreedom();
    }

    public override void KillTarget()
    {
        base.KillTarget();
        _display?.RefreshKillLog(RecordData.Instance.KillCount);
    }

    public override void OnDead()
    {
        base.OnDead();
        _display?.OnPlayerDead();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _display = Manager.UI.SceneUI as TDisplay;
    }
}

/// <summary>The player of the infinity mode.</summary>
public sealed class InfinityModePlayerController : ModePlayerController<UI_InfinityModeScene>
{
    public override void KillTarget()
    {
        base.KillTarget();
        Log.Info("KILL TARGET");
    }
}

/// <summary>The player of the round mode.</summary>
public sealed class RoundModePlayerController : ModePlayerController<UI_RoundModeScene>;

/// <summary>The player of the battle royale.</summary>
public sealed class BattleRoyaleModePlayerController : ModePlayerController<UI_BattleRoyaleModeScene>;

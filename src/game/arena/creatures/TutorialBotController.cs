namespace Whirlbug.Arena;

/// <summary>A bot to practise on: its death completes the tutorial's kill step.</summary>
public sealed class TutorialBotController : BotController
{
    /// <summary>Without its mouth's trigger the bot can't latch on.</summary>
    public void SetAttackPossible(bool possible) => Skin.Mouth?.Get<Collider>()?.Enabled = possible;

    public override void OnDead()
    {
        if (IsDead)
            return;

        base.OnDead();
        Manager.Tutorial.CheckCompletedTutorial(Define.TutorialCompleteCondition.Kill);
    }
}

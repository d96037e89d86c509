using Define;

namespace Whirlbug.Arena;

public sealed partial class RoundModeManager
{
    private const int DefaultBossSize = 1000;
    private const int BossSizePerLevel = 200;

    private static readonly string[] s_bosslist = ["Objects/boss_v1", "Objects/boss_v2"];

    private int _bossSize;

    public static Vector3 PlayerStart => new(0, -160, 0);

    public static Vector3 BossStart => new(0, 40, 0);

    public FollowCamera BossCamera { get; private set; } = null!;

    public FollowCamera DashCamera { get; private set; } = null!;

    private IEnumerator<Wait> StartBossPhase()
    {
        PauseGame();
        Hud?.ToggleJoyStick(false);
        Status = GameStatus.Boss;
        if (_sceneUI != null)
            yield return Wait.For(_sceneUI.StartTimeUp());

        InitEnvironment();
        OnOffGameUI(false);

        // A player who died under the banner has nobody to fight: the cover only lifts, without the fight's banner, which
        // would be drawn over the result.
        if (!InitFight())
        {
            _sceneUI?.FadeOut();
            yield break;
        }

        if (_sceneUI != null)
            yield return Wait.For(_sceneUI.StartFight());

        DashCamera.Priority = BossCamera.Priority + 1;
        Fight();
    }

    private void InitEnvironment()
    {
        // A bot that vanished with its straw still in the player would hold the player for ever.
        foreach (var creature in Creatures())
        {
            if (creature.IsAttacking())
                creature.CancelAttack();
        }

        ClearMapBoundary();
        Manager.Object.Clear();
        ReplaceBackground("Maps/BossBackground");

        // Uses up the revive: the fight with the boss is final.
        PlayerReviveCount++;
    }

    /// <summary>False when there is no live player, and so no boss.</summary>
    private bool InitFight()
    {
        if (Player is not { IsDead: false } player)
            return false;

        player.AbnormalityCont.ClearAllAbnormality();
        (player.Transform.Position, player.Transform.Rotation) = (PlayerStart, Quaternion.Identity);
        if (Manager.Resource.Instantiate(s_bosslist.GetRandom())?.GetOrAdd<BossController>() is not { } boss)
            return false;

        boss.SetSize(_bossSize);
        boss.Transform.Position = BossStart;
        boss.OnDeadEvent += () =>
        {
            StopGame(GameEndReason.Win);
            Manager.Resource.Instantiate("Effects/BossDefeat", boss.Pos, Quaternion.Identity);
            Manager.Resource.Destroy(boss.SceneObject);
        };

        DashCamera.OrthographicSize = BossCamera.OrthographicSize = 2 * MathF.Max(player.Scale, boss.Scale) + 10;
        DashCamera.Target = player.Transform;
        BossCamera.Target = boss.look;
        PlayerCamera.SceneObject.SetActive(false);
        return true;
    }

    private static void Fight()
    {
        if (Player is not { } player)
            return;

        player.AbnormalityCont.Apply(AbnormalityIds.BossCharge, null);
        player.MoveCont.StartMove(Vector3.UnitY);

        // Clearing the arena took the player out of the registry, so resuming the match would not reach it.
        player.Resume();
    }
}

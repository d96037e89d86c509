namespace Whirlbug.Templates;

/// <summary>A mode's scene holds only its cameras; the match builds the rest from the map's row.</summary>
internal static class ModeScenes
{
    /// <summary>What the zoom rule gives a newborn bug, so that a match doesn't open with a lurch.</summary>
    private const float StartingView = 20;

    [Scene("RoundMode", 4)]
    private static Node[] Round() => Mode<RoundModeScene>(
        // It looks below the boss, which would otherwise be behind the fight's banner.
        View("BossCamera", priority: 5).Set<FollowCamera>(view => view.Offset = new(0, -9.5f)),
        View("DashCamera", priority: 0).Set<FollowCamera>(view => view.Offset = new(0, 9)));

    [Scene("InfinityMode", 5)]
    private static Node[] Infinity() => Mode<InfinityModeScene>();

    [Scene("BattleRoyaleMode", 6)]
    private static Node[] BattleRoyale() => Mode<BattleRoyaleModeScene>();

    // The scene's component comes last: it makes the match, which looks for the cameras.
    private static Node[] Mode<T>(params ReadOnlySpan<Node> moreViews) where T : GameModeSceneBase, new() =>
    [
        Node.Object("Main Camera").With<Camera>(camera => (camera.OrthographicSize, camera.Background) = (StartingView, Theme.Navy))
            .With<CameraRig>(rig => rig.BlendSeconds = 0.5f),
        View("PlayerCamera", priority: 10).Set<FollowCamera>(view => view.Damping = 0.6f),
        .. moreViews,
        Node.Object("@Scene").With<T>(),
    ];

    private static Node View(string name, int priority) =>
        Node.Object(name).With<FollowCamera>(view => (view.Priority, view.OrthographicSize) = (priority, StartingView));
}

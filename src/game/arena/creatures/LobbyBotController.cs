namespace Whirlbug.Arena;

/// <summary>A small, harmless bug that wanders behind the lobby's screen. It has no effects, name plate or match.</summary>
public sealed class LobbyBotController : BotController
{
    protected override void OnCreate()
    {
        FindSkin();
        MoveCont = SceneObject.GetOrAdd<MoveController>();
        Tree = SceneObject.GetOrAdd<LobbyBotAI>();
        BaseMoveSpeed = 2;
        BaseRotateSpeed = 570;
        InitBodyTexture();
    }

    protected override void OnStart() => Transform.LocalScale = new Vector3(Rng.Range(0.2f, 0.5f));

    protected override void OnContactBegin(Collider other) { }
}

namespace Whirlbug.Arena;

/// <summary>Holds the player's creature for whoever needs it.</summary>
public sealed class Client : Core.Singleton<Client>
{
    private PlayerController? _player;

    /// <summary>Null while the player is dead, and outside a match.</summary>
    public PlayerController? Player => _player.Exists() ? _player : null;

    public void SetPlayer(PlayerController? player) => _player = player;

    protected override void Init() => SceneObject.Name = "@Client";
}

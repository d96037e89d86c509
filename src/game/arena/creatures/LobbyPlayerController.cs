namespace Whirlbug.Arena;

/// <summary>A model that shows the player's equipped skins. It is no creature: it neither swims nor eats.</summary>
public sealed class LobbyPlayerController : Component
{
    private CreatureSkin _skin = null!;

    public SpriteRenderer? BodyTexture => _skin.Body;

    public Color MyColor => _skin.Color;

    public void InitBodyTexture() => _skin.WearEquipped();

    protected override void OnCreate()
    {
        _skin = new CreatureSkin(SceneObject);
        InitBodyTexture();
    }
}

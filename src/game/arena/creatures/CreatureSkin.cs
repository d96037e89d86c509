namespace Whirlbug.Arena;

/// <summary>The parts of a bug that its skins paint. A part that the template lacks is passed over.</summary>
public sealed class CreatureSkin
{
    private const int DrainingLift = 2;

    private readonly SpriteRenderer? _face;
    private readonly SpriteRenderer? _lip;
    private readonly SceneObject? _faceAnim;
    private readonly Paddling? _limbs;
    private readonly Straw? _straw;
    private readonly SortingGroup? _figure;
    private readonly int _restingOrder;
    private readonly ParticleEmitter? _spray;
    private readonly ParticleEmitter? _wake;

    /// <summary>Finds the parts and puts them at rest: a still face, no spray, the wake running.</summary>
    public CreatureSkin(SceneObject bug)
    {
        Body = bug.GetInChildren<SpriteRenderer>("body");
        Mouth = bug.GetInChildren<SpriteRenderer>("mouse");
        _face = bug.GetInChildren<SpriteRenderer>("face");
        _lip = bug.GetInChildren<SpriteRenderer>("lipMouse");
        _faceAnim = bug.GetInChildren<Animator>("faceAnim")?.SceneObject;
        _limbs = bug.GetInChildren<Paddling>();
        _straw = bug.GetInChildren<Straw>();
        _figure = bug.GetInChildren<SortingGroup>();
        _restingOrder = _figure?.Order ?? 0;
        _spray = bug.Transform.FindChild("Spread_vfx")?.Get<ParticleEmitter>();
        _wake = bug.Transform.FindChild("DashTrail")?.Get<ParticleEmitter>();

        _faceAnim?.SetActive(false);
        _spray?.Stop();
        _wake?.Play();
    }

    public SpriteRenderer? Body { get; }

    /// <summary>The straw, which shows a strip of the shell's pattern.</summary>
    public SpriteRenderer? Mouth { get; }

    public Color Color { get; private set; } = Color.White;

    /// <summary>Wears what the player has equipped. For a skin that is not in the sheets, the present one stays.</summary>
    public void WearEquipped()
    {
        var record = Manager.PlayerData.Data;
        WearBody(Manager.Data.GetBodyTextureInfo(record.equippedBodyId), Manager.Data.GetMouseColor(record.equippedBodyId));
        WearFace(Manager.Data.GetFaceTextureInfo(record.equippedFaceId));
    }

    public void WearRandom()
    {
        if (Manager.Data.BodyTextureInfoList is { Count: > 0 } bodies && bodies.GetRandom() is var body)
            WearBody(body, Manager.Data.GetMouseColor(body.Id));
        if (Manager.Data.FaceTextureInfoList is { Count: > 0 } faces)
            WearFace(faces.GetRandom());
    }

    public void SetSpraying(bool on)
    {
        if (on)
            _spray?.Play();
        else
            _spray?.Stop();
    }

    /// <summary>Call it at every frame of a drain, and with no victim at its end. The bug is drawn over its victim meanwhile.</summary>
    public void ShowDraining(CreatureController? victim)
    {
        Mouth?.TextureOffset = new Vector2(0, victim == null ? 0 : MatchClock.Time * -2);
        _figure?.Order = _restingOrder + (victim == null ? 0 : DrainingLift);
        if (victim == null)
            _straw?.Relax();
        else
            _straw?.ReachInto(victim.Pos, victim.Scale / 2);
    }

    private void WearBody(TextureInfo? row, Color color)
    {
        if (row != null)
        {
            var shell = Manager.Resource.Load<Sprite>(row.TexturePath);
            Body?.Sprite = shell;
            Mouth?.Sprite = shell;
        }

        Color = color;
        _lip?.Color = color;
        _limbs?.Tint(color);
        _spray?.StartColor = new(color, color);
        _wake?.StartColor = new(color, color * 0.7f);
    }

    private void WearFace(TextureInfo? row)
    {
        if (row == null || _face == null)
            return;

        _face.Sprite = Manager.Resource.Load<Sprite>(row.TexturePath);
        _faceAnim?.SetActive(row.Anim);
    }
}

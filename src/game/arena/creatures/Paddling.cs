namespace Whirlbug.Arena;

/// <summary>Rows a bug's legs and sways its feelers: lazily at rest, harder as it speeds up, in a panic while it is drained.</summary>
public sealed class Paddling : Component
{
    private const float RestingStrokes = 0.8f;
    private const float StrokesPerUnit = 0.55f;
    private const float MostStrokes = 8;

    /// <summary>With limbs and a margin. Most bugs of a match are out of view, and those need not row.</summary>
    private const float SpanInShells = 3;

    private CreatureController? _creature;
    private (Quaternion Pose, float Reach, float Lag)[] _swings = [];
    private Vector3 _lastPosition;
    private float _strokes = RestingStrokes;
    private float _phase;

    /// <summary>In pairs, right then left, from the front to the back.</summary>
    public SpriteRenderer[] Legs { get; set; } = [];

    /// <summary>Right, then left.</summary>
    public SpriteRenderer[] Feelers { get; set; } = [];

    /// <summary>Holds the parts that stay the right way up however the bug turns.</summary>
    public Transform? Upright { get; set; }

    public void Tint(Color color)
    {
        foreach (var limb in Legs.Concat(Feelers))
            limb.Color = color;
    }

    protected override void OnStart()
    {
        _creature = Get<CreatureController>();
        _lastPosition = Transform.Position;
        _phase = Rng.Cosmetic.NextSingle();
        _swings = [.. Legs.Select((leg, i) => Swing(leg, i, 22)), .. Feelers.Select((feeler, i) => Swing(feeler, i, 8))];

        static (Quaternion, float, float) Swing(SpriteRenderer limb, int index, float degrees) =>
            (limb.Transform.LocalRotation, index % 2 == 0 ? degrees : -degrees, index / 2 * 0.22f);
    }

    protected override void OnLateFrame()
    {
        var speed = Vector3.Distance(Transform.Position, _lastPosition) / Clock.Step;
        var wanted = _creature?.IsUnderAttack() == true ? MostStrokes : MathF.Min(RestingStrokes + speed * StrokesPerUnit, MostStrokes);
        _lastPosition = Transform.Position;
        _strokes = float.Lerp(_strokes, wanted, 0.2f);
        // The legs tread water on game time, also in a pause: a look, which moves nothing.
        _phase = (_phase + _strokes * Clock.Delta) % 1;
        Upright?.Rotation = Quaternion.Identity;
        if (Camera.Main?.View.Overlaps(Rect.Around(_lastPosition.XY(), new(Transform.WorldScale.X * SpanInShells))) == false)
            return;

        for (var i = 0; i < _swings.Length; i++)
        {
            var (rest, reach, lag) = _swings[i];
            var limb = i < Legs.Length ? Legs[i] : Feelers[i - Legs.Length];
            limb.Transform.LocalRotation = rest * Maths.Turn(reach * MathF.Sin((_phase - lag) * MathF.Tau));
        }
    }
}

namespace Whirlbug.Arena;

/// <summary>Fits a background to the map: it moves the four shores to the walls and strews the bottom with things to steer by.</summary>
public sealed class Pond : Component
{
    /// <summary>Each faces away from the middle, with its waterline at its position.</summary>
    public List<Transform> Shores { get; set; } = [];

    /// <summary>Hidden originals, of which the pond makes copies.</summary>
    public List<SceneObject> Litter { get; set; } = [];

    /// <summary>The square units of water to each copy.</summary>
    public float AreaPerLitter { get; set; } = 350;

    /// <summary>Called once, with the distance from the middle to the waterline.</summary>
    public void LayOut(float reach)
    {
        foreach (var shore in Shores)
        {
            shore.LocalPosition = shore.Up * reach;
            var bank = shore.Get<SpriteRenderer>()!;
            bank.Size = bank.Size with { X = 2 * reach };
            shore.FindChild("Corner")?.LocalPosition += new Vector3(reach, 0, 0);
        }

        var random = Rng.Cosmetic;
        for (var i = 0; i < 4 * reach * reach / AreaPerLitter; i++)
        {
            var position = new Vector3(random.Range(-reach, reach), random.Range(-reach, reach), 0);
            var piece = Litter[i % Litter.Count].Copy(position, Maths.Turn(random.Range(0, 360)), Transform);
            piece.Transform.LocalScale *= random.Range(0.6f, 1.4f);
            piece.SetActive(true);
        }
    }
}

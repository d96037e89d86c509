namespace Whirlbug.Arena;

public abstract partial class GameManager
{
    private const float WallThickness = 1;
    private const int TriesPerBush = 200;

    private Transform _bushHolder = null!;
    private Transform _borderLineHolder = null!;
    private SceneObject? _background;

    public int MaxX => CurrentMapInfo?.MapSize ?? 0;

    public int MinX => -MaxX;

    public int MaxY => MaxX;

    public int MinY => -MaxY;

    /// <summary>Draws one point and tells whether nothing on those layers is within the radius. Callers try again.</summary>
    public virtual bool FindSafeSpawnPos(float radius, int checkLayerMask, out Vector3 pos)
    {
        pos = new(Rng.Range(MinX + 1, MaxX - 1), Rng.Range(MinY + 1, MaxY - 1), 0);
        return !Utils.IsInObject(pos, radius, checkLayerMask);
    }

    /// <summary>A level beyond the table plays on its last row.</summary>
    protected static MapInfo? RowForLevel(IReadOnlyDictionary<int, MapInfo> table) =>
        table.GetValueOrDefault(Saved.PlayLevel) ?? table.GetValueOrDefault(table.Count) ?? table.Values.MaxBy(row => row.PlayLevel);

    protected static Quaternion RandomTurn() => Maths.Turn(Rng.Range(0, 360));

    /// <summary>The margin widens the bounds; a negative one narrows them.</summary>
    protected bool IsWithinBounds(Vector3 pos, float margin) => MathF.Abs(pos.X) <= MaxX + margin && MathF.Abs(pos.Y) <= MaxY + margin;

    protected void UseMap(MapInfo? map)
    {
        CurrentMapInfo = map;
        if (map != null)
            Log.Info($"Select mode : {Manager.Scene.CurrentScene?.SceneType}, PlayLevel : {map.PlayLevel}");
    }

    protected virtual void SpawnMaps()
    {
        if (CurrentMapInfo is not { } map)
            return;

        ClearMapBoundary();
        ReplaceBackground(map.BackgroundPrefab)?.Get<Pond>()?.LayOut(map.MapSize - WallThickness / 2);

        var length = 2 * map.MapSize + WallThickness;
        SpawnWall(new(MinX, 0), new(WallThickness, length));
        SpawnWall(new(MaxX, 0), new(WallThickness, length));
        SpawnWall(new(0, MinY), new(length, WallThickness));
        SpawnWall(new(0, MaxY), new(length, WallThickness));

        // Walls stop only what is solid and starts inside; pellets are neither when a creature bursts against the bank.
        new SceneObject("Water", _borderLineHolder).Add<Enclosure>().Area = Rect.Around(default, new(2 * map.MapSize - WallThickness));

        SpawnBush(map);
    }

    protected void ClearMapBoundary()
    {
        ClearHolder(_borderLineHolder);
        ClearHolder(_bushHolder);

        // A bush that is gone can't tell those under it that they are in the open.
        foreach (var creature in Creatures())
            creature.OnRevealBush();
    }

    protected SceneObject? ReplaceBackground(string path)
    {
        Manager.Resource.Destroy(_background);
        return _background = Manager.Resource.Instantiate(path, Vector3.Zero, Quaternion.Identity);
    }

    // What is destroyed lingers to the end of the frame, and would be in the way of what replaces it.
    private static void ClearHolder(Transform holder)
    {
        var children = holder.Children;
        holder.SceneObject.DeleteChilds();
        foreach (var child in children)
            child.SceneObject.SetActive(false);
    }

    private void SpawnWall(Vector2 position, Vector2 size) =>
        Manager.Resource.Instantiate(PathString.Boundary, position.WithZ(), Quaternion.Identity, _borderLineHolder)
            ?.Transform.LocalScale = size.WithZ(1);

    /// <summary>A map too crowded for its bushes gets fewer.</summary>
    private void SpawnBush(MapInfo mapInfo)
    {
        var missing = mapInfo.BushCount;
        for (var tries = missing * TriesPerBush; missing > 0 && tries > 0; tries--)
        {
            var scale = Rng.Range(5f, 10f);
            if (!FindSafeSpawnPos(2 * scale, ArenaLayers.BushObstacles, out var pos))
                continue;

            var path = string.Format(PathString.Bush, Rng.Range(1, 3));
            if (Manager.Resource.Instantiate(path, pos, Quaternion.Identity, _bushHolder) is { } bush)
                bush.Transform.LocalScale = new(scale);
            else
                Log.Info("has no bush prefab!");
            missing--;
        }
    }
}

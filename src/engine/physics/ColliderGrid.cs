namespace Whirlbug.Engine;

/// <summary>
/// The colliders of one layer. A small one is chained into the cell that holds its middle, on a grid that wraps round; the large
/// ones share one further chain, which every search walks.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int Side = 128;
    private const int LargeChain = Side * Side;

    private readonly Collider?[] _chains = new Collider?[LargeChain + 1];
    private readonly List<Collider> _all = [];

    /// <summary>How far a small collider has ever reached from its middle, and so how much a search must be widened.</summary>
    private float _reach;

    /// <summary>Files a collider under its present shape, wherever it was filed before.</summary>
    public void Put(Collider collider)
    {
        var extent = collider.Shape.Extent;
        var reach = MathF.Max(extent.X, extent.Y);
        var chain = LargeChain;
        if (reach <= CellSize)
        {
            chain = ChainOf(CellOf(collider.Shape.Center.X), CellOf(collider.Shape.Center.Y));
            _reach = MathF.Max(_reach, reach);
        }

        ref var place = ref collider.Place;
        if (place.Grid == this && place.Chain == chain)
            return;

        place.Grid?.Remove(collider);
        place = new Place { Grid = this, Index = _all.Count, Chain = chain, Next = _chains[chain] };
        place.Next?.Place.Previous = collider;
        _chains[chain] = collider;
        _all.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var place = collider.Place;
        place.Next?.Place.Previous = place.Previous;
        if (place.Previous != null)
            place.Previous.Place.Next = place.Next;
        else
            _chains[place.Chain] = place.Next;

        var last = _all[place.Index] = _all[^1];
        last.Place.Index = place.Index;
        _all.RemoveAt(_all.Count - 1);
        collider.Place = default;
    }

    /// <summary>Appends every collider that overlaps the shape, once.</summary>
    public void Collect(in Shape shape, List<Collider> found)
    {
        var extent = shape.Extent + new Vector2(_reach);
        var cells = extent * (2 / CellSize) + Vector2.One;
        if (cells.X * cells.Y >= _all.Count || MathF.Max(cells.X, cells.Y) >= Side - 1)
        {
            foreach (var collider in _all)
            {
                if (shape.Overlaps(collider.Shape))
                    found.Add(collider);
            }

            return;
        }

        var (min, max) = (shape.Center - extent, shape.Center + extent);
        var (left, bottom) = (CellOf(min.X), CellOf(min.Y));
        var (columns, rows) = (CellOf(max.X) - left, CellOf(max.Y) - bottom);
        for (var y = 0; y <= rows; y++)
        {
            for (var x = 0; x <= columns; x++)
                CollectChain(ChainOf(left + x, bottom + y), shape, found);
        }

        CollectChain(LargeChain, shape, found);
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int ChainOf(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private void CollectChain(int chain, in Shape shape, List<Collider> found)
    {
        for (var collider = _chains[chain]; collider != null; collider = collider.Place.Next)
        {
            if (shape.Overlaps(collider.Shape))
                found.Add(collider);
        }
    }

    /// <summary>Kept on the collider, so that filing it allocates nothing.</summary>
    public struct Place
    {
        public ColliderGrid? Grid;
        public int Index;
        public int Chain;
        public Collider? Previous;
        public Collider? Next;
    }
}

/*
 * Covers object pooling: the generic PoolBase, the ObjectPool that copies scene objects, and the
 * static resource pool. Most cases use Item, which writes each hook call with its id into a shared
 * event list, so that order and number of calls are compared as one string. NewPool numbers items
 * from 1 and fills the pool to its capacity at once, which is why generate and return events
 * precede the first Get. Idle items are handed out last in, first out, so the highest id comes
 * first.
 */
namespace Quillmark.Util.Tests;

public class PoolTests
{
    private sealed class Item(int id, List<string> events) : IPoolObject
    {
        public int Id => id;

        public string FailsAt { get; init; } = "";

        /// <summary>
        /// Runs inside the return hook, which lets a test call back into the pool while it is still
        /// returning items.
        /// </summary>
        public Action? Returning { get; set; }

        /// <summary>
        /// Set while the item belongs to a pool and null again once it is terminated.
        /// </summary>
        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Note("generate");

        public void OnGet() => Note("get");

        public void OnReturn()
        {
            Note("return");
            Returning?.Invoke();
        }

        public void OnTerminate() => Note("terminate");

        public void Note(string stage)
        {
            // The event is written before the throw, so a failing hook still appears in the list.
            events.Add($"{stage}{id}");
            if (stage == FailsAt)
                throw new InvalidOperationException($"{stage} failed");
        }
    }

    private sealed class Pool(Func<Item, Item?> generator, int capacity)
        : PoolBase<Item>(new(0, []), generator, item => item.Note("end"), capacity);

    /// <summary>
    /// Records compare by value, so any two Twins are equal and only a reference check can tell
    /// them apart.
    /// </summary>
    private sealed record Twin;

    private sealed class TwinPool(int capacity) : PoolBase<Twin>(new(), _ => new(), _ => { }, capacity);

    private static Pool NewPool(int capacity, List<string> events, string failsAt = "")
    {
        var made = 0;
        return new(_ => new(++made, events) { FailsAt = failsAt }, capacity);
    }

    [Fact]
    public void An_item_hears_of_each_stage_of_its_life_once()
    {
        List<string> events = [];
        var pool = NewPool(2, events);
        var item = pool.Get()!;

        item.OwnPool!.Return(item);
        // The item is already idle, so this second return must add no event; the foreign argument
        // in the next call must be ignored too.
        pool.Return(item);
        ((IPoolBase)pool).Terminate("no item");
        Assert.Same(item, pool.Get());
        // Terminating an item that is out returns it first, hence return2 before terminate2.
        // Repeating it below changes nothing, and Clear then ends only item 1.
        item.OwnPool.Terminate(item);
        pool.Terminate(item);
        pool.Clear();

        Assert.Equal(
            "generate1 return1 generate2 return2 get2 return2 get2 return2 terminate2 end2 terminate1 end1",
            string.Join(' ', events));
        Assert.Null(item.OwnPool);
        Assert.Equal((2, 0), (pool.Capacity, pool.Count));
    }

    [Theory]
    [InlineData(false, "return2 return1", 2)]
    [InlineData(true, "return2 return1 terminate2 end2 terminate1 end1", 0)]
    public void An_item_may_return_another_while_all_are_taken_back(bool clears, string expected, int left)
    {
        List<string> events = [];
        var pool = NewPool(2, events);
        var (leader, follower) = (pool.Get()!, pool.Get()!);
        // The leader is item 2 and the follower item 1. The follower goes back in the middle of
        // the pool's own pass, which must then neither return it twice nor trip over the changed
        // collection.
        leader.Returning = () => pool.Return(follower);
        // Drops the events of filling and getting, so that only the bulk operation is compared.
        events.Clear();

        if (clears)
            pool.Clear();
        else
            pool.ReturnAll();

        Assert.Equal((expected, 0, left), (string.Join(' ', events), pool.ActiveCount, pool.InactiveCount));
    }

    [Fact]
    public void An_equal_item_is_not_taken_for_one_of_the_pool()
    {
        var pool = new TwinPool(2);
        pool.Get();

        // Both calls receive a stranger equal to the pooled Twins; one active and one idle item
        // must remain.
        pool.Return(new());
        pool.Terminate(new());

        Assert.Equal((false, 1, 1), (pool.Contains(new()), pool.ActiveCount, pool.InactiveCount));
    }

    [Fact]
    public void A_pool_grows_only_when_allowed()
    {
        var pool = NewPool(1, []);
        pool.Get();
        Assert.Null(pool.Get(increaseCapacity: false));
        // With nothing idle, growth is allowed here and capacity goes from 1 to 2.
        Assert.Equal((2, 2), (pool.Get()!.Id, pool.Capacity));

        pool.Resize(5);
        // Two items are out, so five more need 7 places where there are 5; without leave to grow
        // none is made.
        pool.Prepare(5, increaseCapacity: false);
        Assert.Equal(0, pool.InactiveCount);
        pool.Prepare(5);
        // Capacity went from 5 to 10 though 7 would do. Seven items exist, leaving 3 places empty,
        // and 5 idle plus 3 empty make 8 available.
        Assert.Equal((10, 5, 8, 3), (pool.Capacity, pool.InactiveCount, pool.AvailableCount, pool.EmptyCount));

        pool.ReturnAll();
        pool.SortInactives((a, b) => b.Id - a.Id);
        Assert.Equal([7, 6, 5, 4, 3, 2, 1], pool.GetInactives().Select(item => item.Id));
    }

    [Theory]
    [InlineData(5, 5, "end4 end5 end6")]
    [InlineData(1, 8, "")]
    [InlineData(Pool.Limit + 1, 8, "")]
    public void Resizing_ends_only_idle_items(int asked, int capacity, string ended) => Installation.RunOnce(stage =>
    {
        List<string> events = [];
        var pool = NewPool(8, events);
        // The two Gets take items 8 and 7, leaving 1 to 6 idle. A size of 5 keeps both active ones
        // and three idle, so 4, 5 and 6 end.
        pool.Get();
        pool.Get();

        pool.Resize(asked, trimExcess: true);

        Assert.Equal((capacity, capacity, 2), (pool.Capacity, pool.Count, pool.ActiveCount));
        Assert.Equal(ended, string.Join(' ', events.Where(text => text.StartsWith("end"))));
        // A size of 1 is refused as well, being below the two active items, but without this
        // message.
        Assert.Equal(asked > Pool.Limit, stage.HasLogged("Resize : capacity greater than Limit(2147483592/2147483591)"));
    });

    [Fact]
    public void Failing_hooks_are_logged_and_the_item_is_still_ended() => Installation.RunOnce(stage =>
    {
        stage.Expect("generate failed");
        stage.Expect("terminate failed");
        List<string> events = [];

        // An item whose generate hook throws is terminated and ended at once, and Get yields null.
        Assert.Null(NewPool(0, events, failsAt: "generate").Get());
        NewPool(1, events, failsAt: "terminate").Clear();

        Assert.Equal("generate1 terminate1 end1 generate1 return1 terminate1 end1", string.Join(' ', events));
        // A generator that returns null leaves the pool empty instead of throwing.
        Assert.Equal(0, new Pool(_ => null, 3).Count);
        Assert.Equal("PoolBase : generator is null", Assert.Throws<ArgumentException>(() => new Pool(null!, 0)).Message);
        Assert.Throws<ArgumentOutOfRangeException>("capacity", () => NewPool(-1, []));
    });

    [Fact]
    public void Pooled_objects_are_copies_that_stay_off_once_they_have_been_idle() => Installation.RunOnce(stage =>
    {
        var holder = new SceneObject("Holder").Transform;
        var origin = new SceneObject("Shot").Add<BehaviourBase>();
        var pool = new ObjectPool<BehaviourBase>(origin, holder, copy => copy.SceneObject.Layer = 3, 1);

        // The first copy was made with the pool and switched off while idle; Get does not switch
        // it on. The second is made on demand beyond the capacity of 1 and has not been idle.
        var (idle, fresh) = (pool.Get()!.SceneObject, pool.Get()!);
        // Changed before the return, so the fresh copy goes idle while staying active.
        pool.InactiveObject = false;
        pool.Return(fresh);

        Assert.Equal(("Holder/Shot", 3, false, true), (idle.ToString(), idle.Layer, idle.IsActive, fresh.SceneObject.IsActive));
        pool.Clear();
        stage.Frames();
        Assert.Equal(0, holder.ChildCount);
    });

    [Fact]
    public void A_resource_is_kept_and_a_missing_one_reported_each_time() => Installation.RunOnce(stage =>
    {
        stage.Expect("[SimpleResourcePool<Sprite>.GetResource]");
        var circle = SimpleResourcePool<Sprite>.GetResource("Textures/UI/Circle")!;
        Resources.Unload(circle);

        Assert.Same(circle, SimpleResourcePool<Sprite>.GetResource("Textures/UI/Circle"));
        // The first lookup gives null, so the right side runs too and two log entries are due.
        Assert.Null(SimpleResourcePool<Sprite>.GetResource("Nowhere") ?? SimpleResourcePool<Sprite>.GetResource("Nowhere"));
        Assert.Equal(2, stage.Log.Count);
    });
}

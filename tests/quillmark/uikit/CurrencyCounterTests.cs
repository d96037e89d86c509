/*
 * Checks the currency counters: how a changed amount is counted up, shown at once or accompanied
 * by flying icons. Coins stands for a purse: Store changes the amount and raises the event that
 * the counters subscribe to, and the overrides record each shown value, landing and haptic.
 * Counter builds a page with one Coins and, if asked, the effector from CurrencyEffectorTests.
 * Stars and Gems test the long and BigInteger versions and are driven by Refresh alone.
 */
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class CurrencyCounterTests
{
    [Fact]
    public void A_spend_shows_at_once_while_a_gain_goes_on_counting() => Installation.RunOnce(stage =>
    {
        var counter = Counter(stage);
        Coins.Store(150);
        // Without icons a gain is counted in 0.25 seconds, or 15 frames. Six of them are 0.4 of
        // the way, so 100 + 0.4 * 50 = 120.
        stage.Frames(6);
        Assert.Equal("120", counter.ValueTMP!.Text);

        Coins.Store(120);
        // The spend of 30 comes off the number shown, 120 - 30 = 90, and the rest of the gain goes
        // on up to 120. The maximum below shows that the count never passes its new target.
        Assert.Equal("90", counter.ValueTMP.Text);
        stage.Seconds(1);

        Assert.Equal(("120", 120), (counter.ValueTMP.Text, counter.Shown.Max()));
        // Without icons there is about one landing a frame over the 15 frames; the haptics come
        // much more seldom.
        Assert.InRange(counter.Landings, 15, 16);
        Assert.Equal(3, counter.Haptics);
    });

    [Fact]
    public void The_counter_enabled_last_animates_and_a_change_that_every_counter_hears_counts_once() => Installation.RunOnce(stage =>
    {
        Coins[] counters = [Counter(stage), Counter(stage), Counter(stage)];
        // With the last counter hidden, the focus goes back to the one enabled before it.
        counters[2].SceneObject.SetActive(false);
        Assert.Same(counters[1], CurrencyHUDBase.GetFocusedHUD(typeof(Coins)));

        Coins.Store(200);
        // This repeats the change the event has just announced. The focused counter is still at
        // 100 because its count has only begun; the other visible one jumps to 200, and the hidden
        // one hears nothing.
        CurrencyHUDBase.RefreshAll(typeof(Coins), 200);
        Assert.Equal([200, 100, 100], counters.Select(counter => counter.Shown[^1]));

        CurrencyHUDBase.RefreshAll(typeof(Coins), 300, force: true);
        stage.Seconds(1);
        // On being shown again, a counter reads the purse. The 300 was only announced and not
        // stored, so it shows 200.
        counters[2].SceneObject.SetActive(true);
        Assert.Equal([300, 300, 200], counters.Select(counter => counter.Shown[^1]));
    });

    /// <summary>
    /// One row gains and then spends, the other spends and then gains; the last amount must win in
    /// the animated counter and in the one that jumps.
    /// </summary>
    [Theory]
    [InlineData(150, 120)]
    [InlineData(80, 130)]
    public void Two_changes_in_one_frame_both_reach_every_counter(int first, int then) => Installation.RunOnce(stage =>
    {
        Coins[] counters = [Counter(stage), Counter(stage)];
        Coins.Store(first);
        Coins.Store(then);
        stage.Seconds(1);
        Assert.Equal([then, then], counters.Select(counter => counter.Shown[^1]));
    });

    /// <summary>
    /// Gain times rate, rounded half to even and then held between 1 and 30: 80 becomes 30, 0.1
    /// rounds to 0 and becomes 1, 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 10, 8)]
    [InlineData(0.8f, 100, 30)]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.5f, 7, 4)]
    public void The_icons_of_a_gain_are_rounded_to_even_and_kept_within_limits(float perUnit, int gain, int icons) =>
        Installation.RunOnce(stage =>
        {
            var counter = Counter(stage, withIcons: true);
            counter.SetFxCountInfo(1, 30, perUnit);
            Coins.Store(100 + gain);
            stage.Seconds(2);
            Assert.Equal((icons, 100 + gain), (counter.Landings, counter.Shown[^1]));
        });

    /// <summary>
    /// The count lasts as long as the landings do, 0.9 - 0.2 = 0.7 seconds, but no less than 0.25:
    /// the 0.1 between 0.4 and 0.5 is too short.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.9f, 0.7f)]
    [InlineData(0.4f, 0.5f, 0.25f)]
    public void The_count_runs_from_the_first_landing_to_the_last(float first, float last, float seconds) => Installation.RunOnce(stage =>
    {
        var counter = Counter(stage, withIcons: true);
        (counter.Fx!.Absorb_MinTimeLength, counter.Fx.Absorb_MaxTimeLength) = (first, last);
        Coins.Store(10_000);

        stage.Until(() => counter.Landings > 0);
        // The number must still be the old one when the first icon lands, since the count starts
        // there.
        Assert.Equal(100, counter.Shown[^1]);
        Assert.Equal(seconds, stage.Until(() => counter.Shown[^1] == 10_000), 0.04f);
    });

    /// <summary>
    /// The first two rows break off a gain whose icons are already in flight, and a negative amount
    /// is shown as 0. The last row hides the parent, so the counter is active itself but not
    /// visible, and jumps without being asked to skip.
    /// </summary>
    [Theory]
    [InlineData(40, true, "40")]
    [InlineData(-5, true, "0")]
    [InlineData(900, false, "900")]
    public void A_skip_or_a_hidden_counter_jumps_to_the_amount(int amount, bool skips, string shown) => Installation.RunOnce(stage =>
    {
        var counter = Counter(stage, withIcons: true);
        if (skips)
            Coins.Store(500);
        else
            counter.Transform.Parent!.SceneObject.SetActive(false);
        stage.Frames(5);

        counter.Refresh(amount, useSkipAnim: skips);
        Assert.Equal(shown, counter.ValueTMP!.Text);
        stage.Seconds(2);
        // Two seconds are enough for a forgotten icon to land or an old count to overwrite the
        // number.
        Assert.Equal((shown, 0), (counter.ValueTMP.Text, counter.Landings));
    });

    [Fact]
    public void A_gain_is_counted_although_the_effector_is_hidden() => Installation.RunOnce(stage =>
    {
        var counter = Counter(stage, withIcons: true);
        counter.Fx!.SceneObject.SetActive(false);
        Coins.Store(150);
        // With its effector hidden, the counter falls back to the 0.25-second count used without
        // icons.
        Assert.Equal(0.25f, stage.Until(() => counter.ValueTMP!.Text == "150"), 0.02f);
    });

    [Fact]
    public void A_burst_can_start_over_a_point_of_the_world() => Installation.RunOnce(stage =>
    {
        var counter = Counter(stage, withIcons: true);
        var camera = Node.Object("Camera").With<Camera>().Spawn<Camera>();
        // The world point is taken through the camera to a place on the page, and the effector's
        // spread centre is moved there.
        counter.SetSpreadPoint_FromWorld(new(1, -2, 0), camera, (RectTransform)counter.Transform.Parent!);
        AssertNear(new(488, 384, 0), counter.Fx!.Spread_CenterPoint!.Position);
    });

    [Fact]
    public void A_big_counter_counts_and_ends_exactly() => Installation.RunOnce(stage =>
    {
        var counter = CurrencyEffectorTests.Effector().With<Label>()
            .With<Gems>(own => (own.ValueTMP, own.Fx) = (own.Get<Label>(), own.SceneObject.GetInChildren<CurrencyEffector>()))
            .Spawn<Gems>();
        counter.Refresh(BigInteger.Pow(10, 30) + 1, useSkipAnim: false);
        Assert.Equal(30, counter.Fx!.ParticleList.Count(icon => icon.IsUsed));

        stage.Until(() => counter.ValueTMP!.Text != "0");
        // The count runs from 0.3 to 0.7 seconds, so its first frame is 1/24 = 0.04166 of the way.
        // The fraction is cut to 0.0416 before it multiplies the amount, which gives 416 and 26
        // zeros.
        Assert.Equal("416" + new string('0', 26), counter.ValueTMP!.Text);
        stage.Seconds(1);
        // The end is set to the amount itself, so the final 1 is not lost to the fraction.
        Assert.Equal("1" + new string('0', 29) + "1", counter.ValueTMP.Text);
    });

    [Fact]
    public void A_long_counter_goes_beyond_32_bits_and_forgets_nothing_that_it_rounds_away() => Installation.RunOnce(stage =>
    {
        const long Hoard = (1L << 40) + 1;
        var counter = CurrencyEffectorTests.Effector().With<Label>()
            .With<Stars>(own => (own.ValueTMP, own.Fx) = (own.Get<Label>(), own.SceneObject.GetInChildren<CurrencyEffector>()))
            .Spawn<Stars>();
        counter.Refresh(Hoard, useSkipAnim: false);
        Assert.Equal(30, counter.Fx!.ParticleList.Count(icon => icon.IsUsed));
        stage.Seconds(2);
        // The shown number is 2^40, one less than the amount asked for, because the count rounds
        // at this size.
        Assert.Equal("1099511627776", counter.ValueTMP!.Text);

        counter.Refresh(Hoard + 5, useSkipAnim: false);
        // The new gain is measured from the exact amount kept, hence 5; measured from the shown
        // number it would be 6.
        Assert.Equal(4, counter.Fx.ParticleList.Count(icon => icon.IsUsed));
    });

    /// <summary>
    /// One row hides the icons while they are still spreading, the other after the spread has
    /// ended. In both the count must finish without further landings, and the icons must be free
    /// for the next play.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void A_gain_whose_icons_are_hidden_in_flight_is_counted_to_the_end_and_frees_them(float hiddenAfter) =>
        Installation.RunOnce(stage =>
        {
            var counter = Counter(stage, withIcons: true);
            Coins.Store(150);
            stage.Seconds(hiddenAfter);
            counter.Fx!.SceneObject.SetActive(false);
            stage.Frames(3);
            counter.Fx.SceneObject.SetActive(true);
            stage.Seconds(1.5f);

            Assert.Equal(("150", 0), (counter.ValueTMP!.Text, counter.Fx.ParticleList.Count(icon => icon.IsUsed)));
        });

    /// <summary>It shows 100, a second into the run.</summary>
    private static Coins Counter(Stage stage, bool withIcons = false)
    {
        var page = withIcons ? CurrencyEffectorTests.Effector() : Page();
        // The page is not spawned yet, so inactive objects are searched as well. Without icons
        // there is no effector and fx stays null.
        var fx = page.SceneObject.GetInChildren<CurrencyEffector>(includeInactive: true);
        page.Add(Node.Element("Coins").With<Label>().With<Coins>(own => (own.ValueTMP, own.Fx) = (own.Get<Label>(), fx)));
        var counter = page.Spawn<Coins>();
        stage.Seconds(1);
        return counter;
    }

    private sealed class Coins : CurrencyHUDBase
    {
        private static int s_stored = 100;
        private static Action<int>? s_changed;

        public List<int> Shown { get; } = [];

        public int Landings { get; private set; }

        public int Haptics { get; private set; }

        /// <summary>
        /// The amount is stored before a counter hears of it, so one that reads the purse in its
        /// handler sees the new value. With no counter subscribed the argument is not evaluated and
        /// the amount stays as it was, so a counter has to be spawned first.
        /// </summary>
        public static void Store(int amount) => s_changed?.Invoke(s_stored = amount);

        protected override int GetCurrencyValue_FromUserData() => s_stored;
        protected override void RegistEvent(Action<int> callback) => s_changed += callback;
        protected override void UnregistEvent(Action<int> callback) => s_changed -= callback;
        /// <summary>
        /// Each value the counter shows is kept in order; the tests take the last for the present
        /// state and the maximum to detect overshooting.
        /// </summary>
        protected override void _ApplyValue_ForUI(int amount) => Shown.Add(amount);
        protected override void _OnAbsorbParticle() => Landings++;
        protected override void PlayHaptic() => Haptics++;
        protected override void _OnStart() { }
        protected override void _OnDestroy() { }
    }

    private sealed class Stars : CurrencyHUDBase_Long
    {
        protected override long GetCurrencyValue_FromUserData() => 0;
        protected override void RegistEvent(Action<long> callback) { }
        protected override void UnregistEvent(Action<long> callback) { }
        protected override void _ApplyValue_ForUI(long amount) { }
        protected override void _OnAbsorbParticle() { }
        protected override void PlayHaptic() { }
        protected override void _OnStart() { }
        protected override void _OnDestroy() { }
    }

    private sealed class Gems : CurrencyHUDBase_BigInt
    {
        protected override BigInteger GetCurrencyValue_FromUserData() => 0;
        protected override void RegistEvent(Action<BigInteger> callback) { }
        protected override void UnregistEvent(Action<BigInteger> callback) { }
        protected override void _ApplyValue_ForUI(BigInteger amount) { }
        protected override void _OnAbsorbParticle() { }
        protected override void PlayHaptic() { }
        protected override void _OnStart() { }
        protected override void _OnDestroy() { }
    }
}

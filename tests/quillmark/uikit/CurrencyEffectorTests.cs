/*
 * Checks the effector that throws icons out from one rectangle and lets them land on another.
 * Effector builds the page used here and by the counter tests, and each test then calls Init,
 * directly or through AutoInitOnStart, and Play. A play first spreads its icons, then reports when
 * the first and the last will land, then calls back for each landing and at the end. Icons come
 * from a pool, where IsUsed marks those in flight.
 */
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class CurrencyEffectorTests
{
    [Fact]
    public void An_icon_spreads_from_the_middle_of_one_rectangle_and_lands_on_that_of_the_other() => Installation.RunOnce(stage =>
    {
        var fx = Effector().Spawn<CurrencyEffector>();
        // Equal limits leave the random spread only its direction, so the distance below is
        // exactly 80.
        fx.Spread_MinDistance = fx.Spread_MaxDistance = 80;
        fx.Init();
        List<string> calls = [];
        fx.OnAbsorbParticle += () => calls.Add("landed");
        var source = Node.Object("Source").At(100, 200).Spawn<Transform>();

        // The source given here takes the place of the effector's own spread centre.
        fx.Play(Sprite.White, new(40), 1, (first, last) => calls.Add($"{first:0.00} to {last:0.00}"), () => calls.Add("finished"), source);
        var icon = Assert.Single(fx.ParticleList, icon => icon.IsUsed);
        AssertNear(source.Position, icon.Transform.Position);
        Assert.Equal((Sprite.White, new Vector2(40), 1, 0.7f), (icon.IconSprite, icon.SizeDelta, icon.Alpha, icon.LocalScale.X));

        // The report comes when the spread ends, after 0.45 seconds, and gives the time from then
        // to the landings. A single icon is both first and last.
        Assert.Equal(0.45f, stage.Until(() => calls.Count == 1), 0.02f);
        Assert.Equal(80, Vector3.Distance(source.Position, icon.Transform.Position), 0.1f);
        // The flight takes 0.7 seconds, or 42 frames, so after 41 the icon is close to its goal
        // and has not landed.
        stage.Frames(41);
        AssertNear(fx.Absorb_CenterPoint!.ScreenRect.Center, icon.Transform.Position.XY(), within: 35);

        stage.Frames(4);
        Assert.Equal(["0.70 to 0.70", "landed", "finished"], calls);
        Assert.Equal((false, 0), (icon.IsUsed, icon.Alpha));
    });

    /// <summary>
    /// The pool grows by 50 at a time up to 300. With 100 busy, 30 more need one batch and 51 need
    /// two; with 280 busy only 20 more fit. An icon that finds no place is dropped, not queued.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0, 100, 0)]
    [InlineData(100, true, 30, 150, 30)]
    [InlineData(100, true, 51, 200, 51)]
    [InlineData(280, true, 30, 300, 20)]
    [InlineData(300, true, 30, 300, 0)]
    [InlineData(100, false, 30, 100, 0)]
    public void A_busy_pool_grows_by_batches_up_to_its_limit(int busy, bool grows, int asked, int pool, int flying) =>
        Installation.RunOnce(stage =>
        {
            var fx = Effector().Set<CurrencyEffector>(own => (own.ParticleCount, own.AutoGenerate) = (busy, grows))
                .Spawn<CurrencyEffector>();
            var (landed, report) = (0, (-1f, -1f));
            fx.OnAbsorbParticle += () => landed++;
            fx.Init();
            // A second Init must not fill the pool again, or the count below would be doubled.
            fx.Init();
            fx.Play(busy, null);

            fx.Play(asked, (first, last) => report = (first, last));
            // A play that gets no icon reports zeros at once, so a caller waiting for the report
            // is not left hanging; otherwise the report waits for the end of the spread.
            Assert.Equal(flying == 0 ? (0, 0) : (-1, -1), report);
            // Longer than the spread and the last landing together, 0.45 + 0.7 = 1.15 seconds.
            stage.Seconds(1.3f);

            Assert.Equal((pool, busy + flying), (fx.ParticleList.Count, landed));
            AssertNear(flying == 0 ? default : new Vector2(0.3f, 0.7f), new(report.Item1, report.Item2));
        });

    [Fact]
    public void Hiding_breaks_off_a_play_and_names_an_icon_that_is_gone() => Installation.RunOnce(stage =>
    {
        stage.Expect("[CurrencyEffector - HideAllParticle] Effector's ParticleList[3] is null !");
        var fx = Effector().Set<CurrencyEffector>(own => own.AutoInitOnStart = true).Spawn<CurrencyEffector>();
        // AutoInitOnStart fills the pool in the first frame, so the list must not be touched
        // earlier.
        stage.Frames();
        fx.ParticleList[3].SceneObject.Destroy();
        stage.Frames();
        fx.OnAbsorbParticle += () => Assert.Fail("Landed");
        fx.Play(10, (_, _) => Assert.Fail("Reported"));
        stage.Frames(5);

        // Five frames are still within the spread, so neither the report nor a landing may follow.
        // The destroyed icon is named by its index and the remaining ones are hidden all the same.
        fx.HideAllParticle();
        stage.Seconds(2);

        Assert.DoesNotContain(fx.ParticleList, icon => icon.IsUsed || icon.Alpha > 0);
    });

    [Fact]
    public void An_effector_with_nothing_set_up_warns_and_still_reports() => Installation.RunOnce(stage =>
    {
        stage.Expect("[CurrencyEffector - Calc_WorldToAnchoredPos] _calcSupportRTF is null!");
        stage.Expect("[CurrencyEffector - Calc_WorldToAnchoredPos] target is null!");
        var fx = Node.Element("Bare").With<CurrencyEffector>().Spawn<CurrencyEffector>();
        var reports = 0;

        // The first play comes before Init and the second after it; with no icon to send, both
        // must still report, and at once.
        fx.Play(5, (_, _) => reports++);
        fx.Init();
        fx.Play(5, (_, _) => reports++);

        Assert.Equal(2, reports);
    });

    internal static Node Effector()
    {
        // The coin is a hidden template that the effector copies for its pool; it needs both its
        // image and its group set, since the icon's picture and alpha go through them.
        var origin = Solid("Coin").With<CanvasGroup>().Hidden()
            .With<CurrencyParticle>(coin => (coin.Icon, coin.Group) = (coin.Get<Image>(), coin.Get<CanvasGroup>()));
        var (from, to) = (Node.Element("From"), Node.Element("To").Docked(Anchor.TopRight));
        return Page(from, to, Node.Element("Effector", origin).Docked(Anchor.Left, 30).With<CurrencyEffector>(fx =>
        {
            (fx.ParticleOrigin, fx.Spread_CenterPoint, fx.Absorb_CenterPoint) = (origin.Get<CurrencyParticle>(), from.Rect, to.Rect);
            fx.Spread_MoveCurve = fx.Spread_ScaleCurve = fx.Absorb_MoveCurve = fx.Absorb_ScaleCurve = Even;
        }));
    }
}

/*
 * Checks what is particular to the player's creature: its starting size, the pellet magnet, arrows
 * and crown, the floating gain numbers, and the sound and vibration of a drain. Most tests pose
 * the player in an EmptyPond and read the scene's texts, boxes, audio sources or haptics service
 * after each step. Several collect counts on the way and assert them at the end, so that a loop
 * which met nothing cannot pass.
 */
using Quillmark.LaunchOps;
using Whirlbug.Platform;
using static Whirlbug.Game.Tests.EmptyPond;

namespace Whirlbug.Game.Tests;

public class PlayerCreatureTests
{
    /// <summary>
    /// The size column leaves out the upgrade, which the test adds itself. A bonus of 1000 starts
    /// the player at 1000 in InfinityMode but at 101 in RoundMode, and in both it brings two more
    /// effects.
    /// </summary>
    [Theory]
    [InlineData("InfinityMode", 0, 1, 1)]
    [InlineData("InfinityMode", 1000, 1000, 3)]
    [InlineData("RoundMode", 1000, 101, 3)]
    public void The_start_size_is_the_bonus_plus_the_upgrade(string mode, int bonus, int size, int effects) => Installation.RunOnce(stage =>
    {
        stage.StartGame(record => record.UpgradeStatus[UpgradeCategory.Size] = 2);
        // The bonus must be set before the scene loads, because the player uses it up when it
        // appears.
        RecordData.Instance.SizeUpBonus = bonus;
        Manager.Scene.LoadScene(Enum.Parse<Scene>(mode));
        stage.Until(() => Client.Instance.Player != null);

        var player = Client.Instance.Player!;
        Assert.Equal(size + (int)Manager.StatUpgrade.GetValue(UpgradeCategory.Size), player.Size);
        // Demanding more than the bare size shows that the upgrade is worth something; at zero the
        // equality above would hold without it.
        Assert.True(player.Size > size && player.IsInvincible);
        // The best size is recorded without the upgrade, and the bonus is spent.
        Assert.Equal((size, 0), (RecordData.Instance.BestBodySize, RecordData.Instance.SizeUpBonus));
        Assert.Equal(effects, player.AbnormalityCont.AbnormalityDict.Count);
    });

    [Fact]
    public void The_magnet_reaches_one_unit_past_the_shell() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var reach = Place(pond.Player, 0, 0, size: 100).Scale / 2 + 1;
        // One pellet lies 0.9 units past the shell and must be drawn in and eaten. The other lies
        // 2.5 units past it and must stay where it is.
        var (near, far) = (Pellet(0, -reach + 0.1f), Pellet(0, reach + 1.5f));

        stage.Seconds(1.5f);
        Assert.Equal((100 + near.Info!.bonus, true), (pond.Player.Size, far.IsFree()));
    });

    [Fact]
    public void A_rival_off_screen_has_one_arrow_each_time_it_leaves_and_the_leader_a_crown() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        Place(pond.Player, 0, 0, size: 1);
        var rival = pond.Bot(25, 0, size: 50);
        // The rival leaves the screen, returns, and leaves on the other side. The last row would
        // count two if the first arrow had been left behind.
        foreach (var (x, arrows) in new[] { (25, 1), (5, 0), (-25, 1) })
        {
            Place(rival, x, 0);
            stage.Seconds(2.5f);
            Assert.Equal(arrows, SceneObject.FindAll<UI_GuideArrow>().Count);
        }

        var crown = Assert.Single(SceneObject.FindAll<SpriteRenderer>(), sprite => sprite is { Name: "crown", IsLive: true });
        Assert.Same(rival, crown.SceneObject.GetInParents<BotController>());
    });

    [Theory]
    [InlineData(Up)]
    [InlineData(Down)]
    [InlineData(Left)]
    public void A_gain_floats_up_from_above_the_size_number_and_never_lies_on_it(float heading) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        // Headings count from up while Direction counts from the x axis, hence the 90 degrees. The
        // start lies 15 units off centre to leave room to swim.
        Place(pond.Player, 0, heading == Up ? -15 : 15, size: 30).StartMove(Maths.Direction(heading + 90).WithZ());
        stage.Frames();
        // The rival-free pond may still hold several nameplates, so the one nearest to the player
        // is taken as its own.
        var number = SceneObject.FindAll<Nameplate>().Select(plate => plate.Get<WorldText>()!)
            .MinBy(text => Vector2.Distance(text.Transform.Position.XY(), pond.Player.Pos.XY()))!;

        var gains = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 6 == 0)
                pond.Player.SizeUp(ObjectType.Feed, 1);
            stage.Frames();
            foreach (var gain in SceneObject.FindAll<FloatingText>().Select(text => text.SceneObject.GetInChildren<WorldText>()!))
            {
                // Texts that have almost faded out are skipped, since an overlap there could not
                // be seen.
                if (gain.IsLive && gain.Color.A > 0.05f)
                    Assert.False(gain.Box.Overlaps(number.Box), $"The gain at {gain.Box} lies on the number at {number.Box}, frame {frame}.");
                gains++;
            }
        }

        // Counts each text once per frame, not once per gain. More than 100 over 100 frames shows
        // that the overlap check had texts to look at.
        Assert.True(gains > 100);
    });

    /// <summary>Gains that come close together read as one number that adds them up, and never as two that lie on each other.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(30)]
    [InlineData(42)]
    [InlineData(60)]
    public void Gains_close_together_never_lie_on_each_other(int framesApart) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        Place(pond.Player, 0, 0, size: 30);
        stage.Frames();

        // rising holds the last amount seen on each text still in the scene, shown adds up the
        // texts that have gone, and counted is what the player was given.
        var (rising, shown, counted) = (new Dictionary<FloatingText, int>(), 0, 0);
        for (var frame = 0; frame < 4 * framesApart + 60; frame++)
        {
            // Four gains are given, at frames 0, n, 2n and 3n. For n = 1 they are 1, 2, 1 and 2,
            // together 6; for an even n each is 1, together 4.
            if (frame % framesApart == 0 && frame <= 3 * framesApart)
                pond.Player.SizeUp(ObjectType.Feed, 1 + frame % 2);
            counted += frame % framesApart == 0 && frame <= 3 * framesApart ? 1 + frame % 2 : 0;
            stage.Frames();

            // A text's last amount is added to shown before the entry is dropped. ToList takes a
            // copy of the keys, as the loop removes from the dictionary it reads.
            foreach (var gone in rising.Keys.Where(text => !text.IsLive).ToList())
                (shown, _) = (shown + rising[gone], rising.Remove(gone));
            var texts = SceneObject.FindAll<FloatingText>().Where(text => text.IsLive).ToList();
            // Written anew each frame, because a text's amount grows when a later gain is merged
            // into it.
            foreach (var text in texts)
                rising[text] = text.Change;
            var boxes = texts.Select(text => text.SceneObject.GetInChildren<WorldText>()!).Where(t => t.Color.A > 0.05f).Select(t => t.Box).ToList();
            // Skipping i + 1 boxes pairs each box only with later ones, so none is compared with
            // itself and no pair comes up twice.
            foreach (var (a, b) in boxes.SelectMany((a, i) => boxes.Skip(i + 1).Select(b => (a, b))))
                Assert.False(a.Overlaps(b), $"Two gains lie on each other at {a} and {b}, frame {frame}.");
        }

        // Merging must neither lose a gain nor count one twice, whether its text has gone or is
        // still rising.
        Assert.Equal(counted, shown + rising.Values.Sum());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_drain_is_heard_only_while_it_lasts_and_sound_is_on(bool soundOn) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage, prepare: () => stage.Record.isOnSound = soundOn);
        var hunter = pond.BotBiting(Place(pond.Player, 0, 0, size: 500));
        var sources = pond.Player.SceneObject.GetAllInChildren<AudioSource>();

        stage.Until(pond.Player.IsUnderAttack);
        Assert.Equal(soundOn, sources.Any(source => source.IsPlaying));
        hunter.OnDead();
        // No frame passes between the death and this check, so the sound has to stop as part of
        // OnDead.
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    });

    /// <summary>The player drains a prey while a hunter drains the player, and one of the two straws lets go first.</summary>
    [Theory]
    [InlineData("the prey dies")]
    [InlineData("the hunter is slain")]
    [InlineData("the match pauses with both straws in")]
    public void The_drain_is_heard_exactly_while_either_straw_is_in(string how) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var prey = pond.Bot(0, 0, size: 300);
        var spot = BitingSpot(prey, Up, 500);
        Place(pond.Player, spot.X, spot.Y, Up, 500);
        // The looping source is the drain's sound, and Assert.Single makes sure that there is only
        // one such source.
        var drain = Assert.Single(pond.Player.SceneObject.GetAllInChildren<AudioSource>(), source => source.Loop);
        stage.Until(pond.Player.IsAttacking);
        var hunter = pond.BotBiting(pond.Player, Left, size: 50);
        stage.Until(pond.Player.IsUnderAttack);
        var paused = false;
        var (heard, latched) = (0, 0);
        // Stays attached to the end of the test, so each frame from here on is checked, including
        // those run by the waits below.
        stage.FrameEnded += () =>
        {
            Assert.Equal(pond.Player.IsLatched && !paused, drain.IsPlaying);
            (heard, latched) = (heard + (drain.IsPlaying ? 1 : 0), latched + (pond.Player.IsLatched ? 1 : 0));
        };

        switch (how)
        {
            case "the prey dies":
                // The prey's end leaves the hunter's straw in the player, so the sound must carry
                // on over the change.
                stage.Until(() => prey.IsDead);
                Assert.True(pond.Player.IsUnderAttack());
                break;
            case "the hunter is slain":
                stage.Slay(hunter);
                stage.Frames();
                Assert.True(pond.Player.IsAttacking());
                break;
            default:
                stage.Match.PauseGame();
                // The flag changes between frames, together with the pause itself, so the handler
                // never sees the two disagree.
                paused = true;
                stage.Frames(10);
                stage.Match.ResumeGame();
                paused = false;
                break;
        }

        stage.Until(() => !pond.Player.IsLatched || pond.Player.IsDead, within: 2);
        stage.Frames(2);
        // A drain that never began would also be silent at the end; the two counts rule that out.
        Assert.True(latched > 3 && heard > 3 && !drain.IsPlaying, $"{how}: {heard} frames heard, {latched} latched");
    });

    /// <summary>The player's own drain vibrates while it runs, and stops with whatever halts or ends it.</summary>
    [Theory]
    [InlineData("the match pauses", true)]
    [InlineData("a video takes the screen", true)]
    [InlineData("the player dies", false)]
    [InlineData("the prey is freed", false)]
    public void The_drain_vibrates_only_while_it_runs(string what, bool goesOn) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var haptics = (RecordedHaptics)Haptics.Service;
        // The video must be loaded before the drain starts, or showing it later would have nothing
        // to put on the screen.
        stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        var prey = pond.Bot(0, 0, size: 3000);
        var spot = BitingSpot(prey, Up, 500);
        Place(pond.Player, spot.X, spot.Y, Up, 500);
        stage.Until(pond.Player.IsAttacking);
        Assert.True(haptics.IsVibrating);

        // Does nothing by default. Only the two cases that halt the drain replace it with the way
        // to go on.
        Action goOn = () => { };
        switch (what)
        {
            case "the match pauses":
                stage.Match.PauseGame();
                goOn = stage.Match.ResumeGame;
                break;
            case "a video takes the screen":
                AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Normal);
                stage.Until(() => stage.CanTap("CloseAd_Button"));
                goOn = () => stage.Tap("CloseAd_Button");
                break;
            case "the player dies":
                stage.Slay(pond.Player);
                break;
            default:
                prey.OnFreedom();
                break;
        }

        stage.Frames(2);
        Assert.False(haptics.IsVibrating, $"{what}: still vibrating");
        if (!goesOn)
            return;

        // A drain takes about half a second, so one that kept running through this whole second
        // would have emptied the prey and let go.
        stage.Seconds(1);
        Assert.True(pond.Player.IsAttacking(), $"{what}: the drain ran on while it stood still");
        goOn();
        stage.Frames();
        Assert.True(pond.Player.IsAttacking() && haptics.IsVibrating, $"{what}: the drain goes on unfelt");
        stage.Until(() => !pond.Player.IsAttacking(), within: 1);
        Assert.False(haptics.IsVibrating);
    });
}

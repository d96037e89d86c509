/*
 * Checks the small helpers for text, numbers, enums, buffered values and coroutine flags, mostly
 * at their edges. Text and number cases are tables whose rows already hold the computed result, so
 * the helpers run while the table is built and the theory only compares. The tests of random
 * members, flags and signals need a stage, because they log or wait on a clock.
 */
using Quillmark.Util;

namespace Quillmark.Tests;

public class ValueHelperTests
{
    private enum Side { Left = 3, Right = 8, Up = 9 }

    /// <summary>
    /// Some rows fix rules that are easy to miss: a leading underscore survives the class-name
    /// conversion, Short counts only the characters kept and not the dots, and a text that is no
    /// date gives the default date. The JSON form of Row writes the enum as a number and leaves out
    /// the long, the null and the string that reads "null"; the text form lists them all and names
    /// the enum member.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "a".Md5Sum(), "0cc175b9c0f1b6a831c399e269772661" },
        { "abc".ToSha256(), "ungWv48Bz+pBQUDeXa4iI7ADYaOWF3qctBD/YfIAFa0=" },
        { "max_hp__valueX_".ConvertClassString(), "MaxHpValueX" },
        { "_a".ConvertClassString(), "_A" },
        { "0123456789".Short(4), "0123..." },
        { "0123456789".Short(10), "0123456789" },
        { StringExtensions.EncodeToBase64("é"), "6QA=" },
        { StringExtensions.DecodeFromBase64("6QA="), "é" },
        { "café ~\n".UTF8(), @"caf\u00e9 ~\u000a" },
        { new[] { "a", null, "c" }.Join(", "), "a, , c" },
        { "a1b2".ReplaceChar(c => char.IsDigit(c) ? null : char.ToUpperInvariant(c)), "AB" },
        { "10.03.2027 17".ToDateTime("dd.MM.yyyy HH").DateTimeToString(), "2027/03/10 17:00:00" },
        { "yesterday".ToDateTime().DateTimeToString(), "0001/01/01 00:00:00" },
        { StringExtensions.EncodeToJsonClass(new Row()).ToJsonString(), """{"on":true,"side":8,"ratio":0.5,"name":"x"}""" },
        { StringExtensions.Obj2String(new Row()), "row\non:True\nside:Right\nratio:0.5\nname:x\nblank:null\nbig:1\nnone:\n" },
    };

    /// <summary>
    /// Worked rows: with crossed limits 5 and 1 the lower limit wins, so 3 gives 5. The mirrored 7
    /// folds back to 10 - 7 = 3. Falling thresholds 8 to 4 put 7 at (8 - 7) / 4 = 0.25, hence 125.
    /// The curve takes its second point as the control and does not hold t at 1: at t = 2, Y is 2 *
    /// (1 - 2) * 2 = -4. A negative exponent gives 1.
    /// </summary>
    public static TheoryData<string, double, double> Numbers => new()
    {
        { "integer lerp cuts", MathUtil.Lerp(10, 20, 0.25f), 12 },
        { "lerp stops at its end", MathUtil.Lerp(10L, 20L, 1.5), 20 },
        { "lerp over the whole range", MathUtil.Lerp(int.MinValue, int.MaxValue, 1.0), int.MaxValue },
        { "crossed limits", MathUtil.Clamp(3, 5, 1), 5 },
        { "repeat below zero", MathUtil.Repeat(-1, 5, isMirror: false), 4 },
        { "mirrored repeat", MathUtil.Repeat(7, 5, isMirror: true), 3 },
        { "step, before", MathUtil.Calc_Percent_Between_A_and_B(5, 5, 4), 0 },
        { "step, at", MathUtil.Calc_Percent_Between_A_and_B(5, 5, 5), 1 },
        { "falling thresholds", MathUtil.Lerp_Percent_Between_A_and_B(8, 4, 7, 100, 200), 125 },
        { "curve runs on", MathUtil.Calc_Bezier(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, 2).Y, -4 },
        { "negative power", MathUtil.PowInt(3, -2), 1 },
        { "power wraps", MathUtil.PowInt(2, 31), int.MinValue },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_helpers(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// The name is compared along with the number so that a failure tells which row it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void Number_helpers(string what, double actual, double expected) => Assert.Equal((what, expected), (what, actual));

    [Fact]
    public void Integers_divide_toward_zero_and_floats_downward()
    {
        // Dividing an integer by zero gives 0 with the whole dividend as the rest, and no
        // exception. In both other cases quotient * 2 + rest is -7 again: -3 and -1, or -4 and 1.
        Assert.Equal((0, 7), (MathUtil.DivRem(7, 0, out int all), all));
        Assert.Equal((-3, -1), (MathUtil.DivRem(-7, 2, out int rest), rest));
        Assert.Equal((-4f, 1f), (MathUtil.DivRem(-7f, 2f, out var fraction), fraction));
    }

    [Fact]
    public void A_buffered_value_is_changed_when_new_and_when_set_to_something_else()
    {
        var buffered = new BufferedValue<int>(5);
        // The tuple is evaluated from left to right, so the text is taken before Confirm returns
        // the value and clears the flag.
        Assert.Equal(("5, True", 5), (buffered.ToString(), buffered.Confirm()));
        buffered.Value = 5;
        Assert.False(buffered.IsChanged);
        buffered.Value = 6;
        Assert.Equal("6, True", buffered.ToString());
    }

    [Fact]
    public void A_random_member_is_any_but_the_ignored_ones() => Installation.RunOnce(stage =>
    {
        // With two members left, fifty even draws miss one of them about once in 2^49 runs.
        var drawn = Enumerable.Range(0, 50).Select(_ => EnumUtil.GetRandomValueWithIgnoreValue(Side.Right));
        Assert.Equal([Side.Left, Side.Up], drawn.Distinct().Order());

        stage.Expect("enum: Side");
        // With nothing left to draw, the result is the default 0, which is no declared Side, and a
        // message is logged.
        Assert.Equal(default, EnumUtil.GetRandomValueWithIgnoreValues(Enum.GetValues<Side>()));
    });

    [Fact]
    public void A_pass_flag_times_out_in_real_time_unless_it_has_been_set() => Installation.RunOnce(stage =>
    {
        // Game time stands still, so only a timeout measured in real time can end the wait. The
        // flag logs its text once a frame, which is why the count equals the frame number.
        Clock.Scale = 0;
        var (host, flag) = (new SceneObject("Host").Transform, new PassFlag());
        var waiting = host.StartRoutine(flag.Wait(0.5f, "waiting"));
        Assert.Equal(0.5, stage.Until(() => !waiting.IsRunning), tolerance: 0.02);
        Assert.Equal((PassFlag.EResult.Timeout, Clock.Frame), (flag.Result, stage.Log.Count(entry => entry.Message == "waiting")));

        flag.SetPassed(false);
        // A flag already set ends the wait at once, and its own result wins over a timeout of
        // zero.
        Assert.False(host.StartRoutine(flag.Wait(0)).IsRunning);
        Assert.Equal(PassFlag.EResult.Failed, flag.Result);
    });

    [Fact]
    public void A_signal_ends_exactly_one_wait() => Installation.RunOnce(stage =>
    {
        var (host, waiter) = (new SceneObject("Host").Transform, new CoroutineWaiter());
        // A signal sent before anyone waits is kept for the next wait, which uses it up; the
        // second wait therefore runs its full two seconds.
        waiter.Signal();
        Assert.False(host.StartRoutine(waiter.Wait()).IsRunning);

        var second = host.StartRoutine(waiter.Wait(2));
        Assert.Equal(2, stage.Until(() => !second.IsRunning), tolerance: 0.02);
    });

    private sealed class Row
    {
        public bool on = true;
        public Side side = Side.Right;
        public float ratio = 0.5f;
        public string name = "x";
        public string blank = "null";
        public long big = 1;
        public string? none = null;

        public override string ToString() => "row";
    }
}

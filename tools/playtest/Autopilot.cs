namespace Whirlbug.Playtest;

/// <summary>
/// Plays by the joystick like a fair human: it sees only what is on the screen, its hand is a quarter of a second behind its eyes, and
/// it eats, attacks from the side and keeps away from straws and hazards. Call <see cref="Step"/> before each frame.
/// </summary>
public sealed class Autopilot
{
    private const int ReactionFrames = 15;
    private const int FramesPerGlance = 5;
    private const int FramesPerDash = 90;
    private const int Headings = 24;
    private const int Finger = 0;

    /// <summary>A rival below this share of the own scale has so plainly the shorter straw that it is met head on.</summary>
    private const float PlainlySmaller = 0.8f;

    /// <summary>The leader may be a giant, whose straw reaches into the screen before its shell does.</summary>
    private const float LeadersBerth = 35;

    /// <summary>A shield gives no sign of running out, so it is trusted only this long.</summary>
    private const int ShieldFrames = 2 * Clock.FramesPerSecond;

    private static readonly Vector2 s_grip = new(360, 360);
    private static readonly Vector2[] s_headings = [.. Enumerable.Range(0, Headings).Select(i => Maths.Direction(i * 360f / Headings))];

    private readonly Queue<(long Frame, Vector2 Direction, bool Dash)> _intentions = new();
    private readonly Collider[] _seen = new Collider[4096];
    private readonly float[] _appeal = new float[Headings];
    private Vector2 _course;
    private bool _isHolding;
    private long _nextDashFrame;
    private int _shieldedFrames;

    public void Step()
    {
        if (Client.Instance.Player is not { IsDead: false, IsPause: false } me || !me.Exists())
        {
            LetGo();
            return;
        }

        _shieldedFrames = me.IsInvincible ? _shieldedFrames + 1 : 0;
        if (Clock.Frame % FramesPerGlance == 0)
            Glance(me);

        if (_intentions.TryPeek(out var next) && next.Frame <= Clock.Frame)
        {
            _intentions.Dequeue();
            Act(next.Direction, next.Dash);
        }
    }

    public void LetGo()
    {
        _intentions.Clear();
        Lift(s_grip);
    }

    /// <summary>As judged by eye: blind to dashes and boosts.</summary>
    private static float Pace(CreatureController bug) => bug.IsLatched ? 0 : bug.BaseMoveSpeed * (1 - 0.02f * bug.Scale);

    private void Act(Vector2 direction, bool dash)
    {
        var thumb = s_grip + direction * 90;
        if (dash)
        {
            Lift(thumb);
        }
        else if (_isHolding)
        {
            Input.FingerMove(Finger, thumb);
        }
        else
        {
            // The stick is centred where the finger lands; the move waits for the next frame by itself.
            Input.FingerDown(Finger, s_grip);
            Input.FingerMove(Finger, thumb);
            _isHolding = true;
        }
    }

    private void Lift(Vector2 at)
    {
        if (_isHolding)
            Input.FingerUp(Finger, at);
        _isHolding = false;
    }

    private void Glance(CreatureController me)
    {
        var here = WhereTheHandLeads(me);
        var view = Camera.Main!.View;
        Array.Clear(_appeal);
        Pull(_course, 0.3f);

        var isUrgent = false;
        var count = Physics.OverlapCircle(view.Center, view.Size.Length() / 2, _seen, -1);
        foreach (var collider in _seen.AsSpan(0, count))
        {
            if (!view.Contains(collider.ClosestPoint(me.Pos.XY())))
                continue;

            var nearest = collider.ClosestPoint(here);
            var offset = collider.Transform.Position.XY() - here;
            var gap = MathF.Max(0, Vector2.Distance(nearest, here) - me.Scale / 2);
            switch ((Layer)collider.SceneObject.Layer)
            {
                case Layer.Characters when collider.Get<CreatureController>() is { IsDead: false } rival && rival != me:
                    isUrgent |= Weigh(me, rival, offset + rival.Forward.XY() * (Pace(rival) * ReactionFrames * Clock.Step));
                    break;

                // Within a unit the magnet does the rest. The steep fall keeps a wide view's many pellets from drowning out a rival.
                case Layer.Feeds when gap > 1: Pull(offset, 12 / (12 + gap * gap * gap)); break;
                case Layer.Item: Pull(offset, 8 / (3 + gap)); break;
                case Layer.Redzone: Push(offset, 20 / (1 + gap * gap)); break;
                case Layer.Background: Push(gap > 0 ? nearest - here : here, 12 / (1 + gap * gap)); break;
                case Layer.DamageCircle: Push(here, 40 / (2 + gap * gap)); break;
            }
        }

        ReadGuideArrows(me, view);
        _course = s_headings[Array.IndexOf(_appeal, _appeal.Max())];
        _intentions.Enqueue((Clock.Frame + ReactionFrames, _course, false));
        if (isUrgent && Clock.Frame >= _nextDashFrame)
        {
            _nextDashFrame = Clock.Frame + FramesPerDash;
            _intentions.Enqueue((Clock.Frame + ReactionFrames + 1, _course, true));
        }
    }

    /// <summary>Where the bug will be once the moves already decided on are made. Steering from where it is now would zigzag.</summary>
    private Vector2 WhereTheHandLeads(CreatureController me)
    {
        var (way, direction, frame) = (Vector2.Zero, me.MoveCont.MoveVec.XY(), Clock.Frame);
        foreach (var intention in _intentions)
        {
            way += direction * (intention.Frame - frame);
            (direction, frame) = (intention.Direction, intention.Frame);
        }

        way += direction * (Clock.Frame + ReactionFrames - frame);
        return me.Pos.XY() + way * (Pace(me) * Clock.Step);
    }

    /// <summary>The arrows tell the way and distance to each unseen rival, and who leads, but no size or heading.</summary>
    private void ReadGuideArrows(CreatureController me, Rect view)
    {
        var king = Manager.Ranking.GetKing();
        Vector2? nearest = null;
        foreach (var rival in Manager.Object.CreatureDict.Values)
        {
            if (rival == me || !rival.IsAlive() || view.Contains(rival.Pos.XY()))
                continue;

            var offset = (rival.Pos - me.Pos).XY();
            if (rival == king && offset.Length() < LeadersBerth)
                Push(offset, (LeadersBerth - offset.Length()) / 3);
            else if (offset.Length() < (nearest?.Length() ?? float.MaxValue))
                nearest = offset;
        }

        if (nearest is { } prey)
            Pull(prey, 1.5f);
    }

    /// <returns>Whether the moment is worth a dash.</returns>
    private bool Weigh(CreatureController me, CreatureController rival, Vector2 offset)
    {
        var gap = MathF.Max(0, offset.Length() - (me.Scale + rival.Scale) / 2);
        var heading = rival.Forward.XY();
        var facesMe = Vector2.Dot(heading, -offset.Normalized());
        var isBySize = Manager.Scene.CurrentScene is RoundModeScene;
        var wouldWin = isBySize ? rival.Size > me.Size : facesMe > 0.45f && !rival.IsLatched && rival.Scale > me.Scale * PlainlySmaller;
        if (_shieldedFrames is 0 or > ShieldFrames && (wouldWin || rival.IsInvincible))
        {
            // Out of its lane as well as away: nobody outswims a dash in a straight line.
            var reach = MathF.Max(0, gap - rival.Scale / 2);
            var lane = offset - heading * Vector2.Dot(offset, heading);
            Push(offset.Normalized() + lane.Normalized() * 0.5f, 160 / (4 + reach * reach));
            return reach < 4;
        }

        if (rival.IsInvincible || (isBySize && wouldWin))
            return false;

        // A rival that has its back turned is as quick as its pursuer, and only worth following from close by.
        var worth = facesMe < -0.7f && gap > 6 && !rival.IsLatched ? 8 : 30;
        Pull(offset + heading * (Pace(rival) * MathF.Min(gap, 6) / 15), worth / (3 + gap));
        return gap < 3 + me.Scale / 2;
    }

    private void Pull(Vector2 towards, float strength)
    {
        var direction = towards.Normalized();
        for (var i = 0; i < Headings; i++)
        {
            var alike = MathF.Max(0, Vector2.Dot(s_headings[i], direction));
            _appeal[i] += strength * alike * alike * alike * alike;
        }
    }

    private void Push(Vector2 awayFrom, float strength)
    {
        var direction = awayFrom.Normalized();
        for (var i = 0; i < Headings; i++)
            _appeal[i] -= strength * MathF.Max(-0.4f, Vector2.Dot(s_headings[i], direction));
    }
}

namespace Whirlbug.Playtest;

/// <summary>
/// Plays by the joystick like a fair human: it sees only what is on the screen, its hand is a quarter of a second behind its eyes, and
/// it eats, attacks from the side and keeps away from straws. Call <see cref="Step"/> before each frame.
/// </summary>
public sealed class Autopilot
{
    private const int ReactionFrames = 15;
    private const int FramesPerGlance = 5;
    private const int Headings = 24;
    private const int Finger = 0;
    private const float Speed = 5;

    private static readonly Vector2 s_grip = new(360, 360);

    private readonly Queue<(long Frame, Vector2 Direction, bool Dash)> _intentions = new();
    private readonly Collider[] _seen = new Collider[512];
    private readonly float[] _appeal = new float[Headings];
    private bool _isHolding;
    private bool _hasGrip;
    private long _nextDashFrame;

    public void Step()
    {
        if (Client.Instance.Player is not { IsDead: false, IsPause: false } me || !me.Exists())
        {
            LetGo();
            return;
        }

        // The stick appears where a drag begins, not where the finger lands, so the finger lands beside the grip and slides onto it.
        if (_isHolding && !_hasGrip)
        {
            Input.FingerMove(Finger, s_grip);
            _hasGrip = true;
            return;
        }

        if (Clock.Frame % FramesPerGlance == 0)
            Glance(me);
        if (_intentions.TryPeek(out var next) && next.Frame <= Clock.Frame)
            Act(_intentions.Dequeue());
    }

    public void LetGo()
    {
        _intentions.Clear();
        Lift(s_grip);
    }

    private static Vector2 Heading(int index) => Maths.Direction(index * 360f / Headings);

    private void Act((long Frame, Vector2 Direction, bool Dash) intention)
    {
        var thumb = s_grip + intention.Direction * 90;
        if (!_isHolding)
            Input.FingerDown(Finger, s_grip - intention.Direction * 40);
        else if (intention.Dash)
            Lift(thumb);
        else
            Input.FingerMove(Finger, thumb);
        _isHolding |= !intention.Dash;
    }

    private void Lift(Vector2 at)
    {
        if (_isHolding)
            Input.FingerUp(Finger, at);
        _isHolding = _hasGrip = false;
    }

    private void Glance(CreatureController me)
    {
        var lag = ReactionFrames * Clock.Step;
        var here = (me.Pos + me.Forward * Speed * lag).XY();
        var view = Camera.Main!.View;
        Array.Clear(_appeal);
        Pull(me.Forward.XY(), 0.15f);

        var isUrgent = false;
        var count = Physics.OverlapCircle(view.Center, view.Size.Length() / 2, _seen, -1);
        foreach (var collider in _seen.AsSpan(0, count))
        {
            var nearest = collider.ClosestPoint(here);
            if (!view.Contains(nearest))
                continue;

            var offset = collider.Transform.Position.XY() - here;
            var gap = MathF.Max(0, Vector2.Distance(nearest, here) - me.Scale / 2);
            if (collider.Get<CreatureController>() is { IsDead: false } rival && rival != me)
                isUrgent |= Weigh(me, rival, offset + rival.Forward.XY() * Speed * lag);
            else if (collider.Get<FeedController>() != null)
                Pull(offset, 2 / (4 + gap * gap));
            else if (collider.Get<ItemController>() != null)
                Pull(offset, 6 / (3 + gap));
            else if (collider.SceneObject.Layer == (int)Layer.Redzone)
                Push(offset, 12 / (1 + gap * gap));
            else if (collider.SceneObject.Layer is (int)Layer.Background or (int)Layer.DamageCircle)
                Push(gap > 0 ? nearest - here : here, 12 / (1 + gap * gap));
        }

        var dash = isUrgent && Clock.Frame >= _nextDashFrame;
        if (dash)
            _nextDashFrame = Clock.Frame + Clock.FramesPerSecond * 3 / 2;
        var direction = Heading(Array.IndexOf(_appeal, _appeal.Max()));
        _intentions.Enqueue((Clock.Frame + ReactionFrames, direction, false));
        if (dash)
            _intentions.Enqueue((Clock.Frame + ReactionFrames + 1, direction, true));
    }

    /// <returns>Whether the moment is worth a dash.</returns>
    private bool Weigh(CreatureController me, CreatureController rival, Vector2 offset)
    {
        var gap = MathF.Max(0, offset.Length() - (me.Scale + rival.Scale) / 2);
        var facesMe = Vector2.Dot(rival.Forward.XY(), -offset.Normalized());
        var isBySize = Manager.Scene.CurrentScene is RoundModeScene;
        var isThreat = isBySize ? rival.Size > me.Size : facesMe > 0.45f && !rival.IsAttacking() && !rival.IsUnderAttack();
        if (isThreat && !me.IsInvincible)
        {
            var reach = MathF.Max(0, gap - rival.Scale / 2);
            Push(offset, 160 / (4 + reach * reach));
            return reach < 4;
        }

        if (rival.IsInvincible || (isBySize && isThreat))
            return false;

        Pull(offset + rival.Forward.XY() * MathF.Min(gap, 6) / 3, 14 / (4 + gap));
        return gap < 4;
    }

    private void Pull(Vector2 towards, float strength)
    {
        var direction = towards.Normalized();
        for (var i = 0; i < Headings; i++)
            _appeal[i] += strength * MathF.Pow(MathF.Max(0, Vector2.Dot(Heading(i), direction)), 4);
    }

    private void Push(Vector2 awayFrom, float strength)
    {
        var direction = awayFrom.Normalized();
        for (var i = 0; i < Headings; i++)
            _appeal[i] -= strength * MathF.Max(-0.4f, Vector2.Dot(Heading(i), direction));
    }
}

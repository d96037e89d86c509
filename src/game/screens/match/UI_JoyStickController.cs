namespace Whirlbug.Screens;

/// <summary>The floating joystick: it appears where a drag begins, steers while the drag lasts, and dashes on release.</summary>
public sealed class UI_JoyStickController : UI_Base
{
    private const float DeadZone = 0.3f;

    private RectTransform _stick = null!;
    private RectTransform _ring = null!;
    private RectTransform _knob = null!;
    private float _radius;

    private enum RectTransforms { JoyStick, JoyStick_Bg_Image, JoyStick_Point_Image }

    private PlayerController? LivePlayer => _init && Client.Instance.Player is { IsDead: false } player ? player : null;

    private Vector3 Direction => _knob.LocalPosition.Normalized();

    public override void Init()
    {
        Bind<RectTransform>(typeof(RectTransforms));
        _stick = Get<RectTransform>(RectTransforms.JoyStick);
        _ring = Get<RectTransform>(RectTransforms.JoyStick_Bg_Image);
        _knob = Get<RectTransform>(RectTransforms.JoyStick_Point_Image);

        BindEvent(SceneObject, OnPointDrag, Define.UIEvent.Drag);
        BindEvent(SceneObject, OnBeginDrag, Define.UIEvent.BeginDrag);
        BindEvent(SceneObject, OnEndDrag, Define.UIEvent.EndDrag);
        _radius = _stick.Size.X / 2;
        PutAway();
        _init = true;
    }

    public void OnPointDrag(PointerEvent pointer)
    {
        if (LivePlayer is not { IsPause: false } player)
            return;

        // A finger that went down while the match stood still has not placed the stick yet; it does so where it is now.
        if (!_stick.SceneObject.IsActive)
            PlaceAt(pointer.Position);

        var reach = pointer.Position - _ring.Position.XY();
        if (reach.Length() < DeadZone)
            return;

        _knob.LocalPosition = Maths.MoveTowards(Vector2.Zero, reach, _radius).WithZ();
        player.StartMove(Direction);
    }

    // A latch takes the creature's direction away. A finger that is held still sends no drag, yet should go on steering afterwards.
    protected override void OnFrame()
    {
        if (Direction != Vector3.Zero && LivePlayer is { IsPause: false, IsLatched: false } player
            && player.MoveCont.MoveVec == Vector3.Zero)
        {
            player.StartMove(Direction);
        }
    }

    protected override void OnDisable()
    {
        if (_init)
            PutAway();
    }

    /// <summary>The stick is centred where the finger went down, so that the way it came to start the drag already steers.</summary>
    private void OnBeginDrag(PointerEvent pointer)
    {
        if (LivePlayer is { IsPause: false })
            PlaceAt(pointer.PressPosition);
    }

    private void PlaceAt(Vector2 centre)
    {
        _stick.Position = centre.WithZ();
        _stick.SceneObject.SetActive(true);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        var direction = Direction;
        PutAway();
        if (LivePlayer is not { } player || pointer.IsCancelled)
            return;

        // A dash let go while the match stands still would wait, and set the bug off by itself once the match goes on.
        if (direction != Vector3.Zero && !player.IsPause)
            player.OnMoveDash(direction);
        Manager.Tutorial.CheckCompletedTutorial(Define.TutorialCompleteCondition.Dash);
    }

    private void PutAway()
    {
        _stick.SceneObject.SetActive(false);
        _knob.LocalPosition = Vector3.Zero;
    }
}

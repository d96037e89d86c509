namespace Quillmark.UI;

/// <summary>Scales its element evenly to the size of its parent, once, when it starts.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>By the side that sticks out more, or falls less short.</summary>
        Expand,
    }

    public EMatchMode MatchMode { get; set; } = EMatchMode.Expand;

    protected override void OnStart()
    {
        if (Transform.Parent == null)
            Fail("부모를 찾을 수 없습니다.");
        else if (Transform.Parent is not RectTransform parent)
            Fail("부모가 RectTransform 을 가지고 있지 않습니다.");
        else if (Transform is not RectTransform own)
            Fail("이 오브젝트가 RectTransform 을 가지고 있지 않습니다.");
        else
            own.LocalScale = new(Factor(own.Size, parent.Size));
    }

    private float Factor(Vector2 own, Vector2 parent) => MatchMode switch
    {
        EMatchMode.Width => parent.X / own.X,
        EMatchMode.Height => parent.Y / own.Y,
        EMatchMode.Expand => own.X - parent.X < own.Y - parent.Y ? parent.Y / own.Y : parent.X / own.X,
        _ => 1,
    };

    private void Fail(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Name}");
}

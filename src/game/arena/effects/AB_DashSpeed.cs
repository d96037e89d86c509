namespace Whirlbug.Arena;

/// <summary>The dash's burst of speed. A dash is free: its three ways of charging for it act only when called, once a frame.</summary>
public sealed class AB_DashSpeed : Boost
{
    private const float SizeDownTick = 0.1f;
    private const float FeedDropTick = 0.25f;

    // Both start overdue, so that the first call acts at once.
    private float _sinceSizeDown = 1;
    private float _sinceFeedDrop = 1;

    public void OnDamaged()
    {
        if (!IsDue(ref _sinceSizeDown, SizeDownTick))
            return;

        Owner.SizeDown(Setting.DashCost, Define.ObjectType.User);
        Owner.UpdateScale();
    }

    public void OnDropFeed()
    {
        if (IsDue(ref _sinceFeedDrop, FeedDropTick) && Manager.Data.FeedSpawnInfos is [var kind, ..])
            Manager.Object.SpawnFeed(kind.path, Owner.Pos, Quaternion.Identity)?.SetTexture(Owner.GetBodyTexture());
    }

    /// <summary>Ends the dash, and says so, when the creature can no longer pay for it.</summary>
    public bool CheckExpire()
    {
        if (Owner.CanDash())
            return false;

        Expire();
        return true;
    }

    protected override void Change(int sign) => ChangeSpeed(sign);

    private static bool IsDue(ref float elapsed, float period)
    {
        elapsed += Clock.Delta;
        if (elapsed <= period)
            return false;

        elapsed = 0;
        return true;
    }
}

namespace Whirlbug.Engine;

public abstract partial class Component
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isLeaving;
    private HookSlots _slots;

    /// <summary>Routines remember the value they started under, so raising it stops them all.</summary>
    internal int RoutineEpoch { get; private set; }

    internal ref HookSlots Slots => ref _slots;

    private bool ShouldBeLive => _enabled && !_isLeaving && SceneObject.IsActiveInHierarchy;

    /// <summary>
    /// Runs whichever of OnCreate, OnEnable and OnDisable are due. A hook may change what is due, so each step asks anew.
    /// </summary>
    internal void UpdateLiveness()
    {
        if (!_isCreated && !_isLeaving && SceneObject.IsActiveInHierarchy)
        {
            _isCreated = true;
            Call(Hook.Create);
        }

        if (IsLive == ShouldBeLive)
            return;

        IsLive = !IsLive;
        if (!IsLive)
            Hooks.Leave(this);
        else if (_isStarted)
            Hooks.Join(this);
        else
            Hooks.AwaitStart(this);

        Call(IsLive ? Hook.Enable : Hook.Disable);
    }

    /// <summary>The object's world pose has changed, live or not. It is not told again until someone has read the new pose.</summary>
    internal virtual void OnMoved() { }

    internal void StartIfDue()
    {
        if (_isStarted || !IsLive)
            return;

        _isStarted = true;
        Hooks.Join(this);
        Call(Hook.Start);
    }

    /// <returns>False when it had already retired.</returns>
    internal bool Retire()
    {
        if (_isLeaving)
            return false;

        _isLeaving = true;
        UpdateLiveness();
        if (_isCreated)
            Call(Hook.Destroy);
        StopAllRoutines();
        return true;
    }

    internal override void DestroyNow()
    {
        Retire();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    internal void Call(ContactChange change, Collider other)
    {
        StartIfDue();
        if (!IsLive)
            return;

        try
        {
            switch (change)
            {
                case ContactChange.Begin: OnContactBegin(other); break;
                case ContactChange.Stay: OnContactStay(other); break;
                case ContactChange.End: OnContactEnd(other); break;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Pause: OnPause(Application.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }
    }
}

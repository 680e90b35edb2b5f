using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// A lucky item's object: live and touchable once started; caught, it is in effect for its info's time on the real
/// clock, which pauses and time scale do not slow.
/// </summary>
public class LuckyItem : Component
{
    public float offsetTouchX = 2f;
    public float offsetTouchY = 2f;
    public LuckyItemInfo? info;
    public bool started;
    public bool isActivated;
    public double activateTime;

    [NonSerialized] private Renderer? look;

    public bool IsStarted => started;

    public virtual bool IsActivating => isActivated && Time.RealtimeSinceStartupAsDouble < activateTime + (info?.timeActivating ?? 0f);

    public float ScoreBoostRate => info?.scoreBoostRate ?? 0f;

    public bool IsNotLoseHpWhenTouchWrong => info?.isNotLoseHpWhenTouchWrong == true;

    public bool IsNoteLoseHpWhenMissNote => info?.isNotLoseHPWhenMissNote == true;

    protected override void Awake() => look = GetComponent<Renderer>();

    protected override void Update()
    {
        if (isActivated && !IsActivating)
        {
            isActivated = false;
            OnFinishActivating();
        }
    }

    public virtual void End()
    {
        started = false;
        Hide();
    }

    /// <summary>Hidden by its renderer, so the idle object stays awake and showing it again allocates nothing.</summary>
    public void Hide() => Show(false);

    public void Show(bool shown)
    {
        if (look is not null)
            look.Enabled = shown;
        else
            SceneObject.SetActive(shown);
    }

    public virtual void OnActivate()
    {
        isActivated = true;
        activateTime = Time.RealtimeSinceStartupAsDouble;
    }

    public virtual void Init(LuckyItemInfo itemInfo)
    {
        info = itemInfo;
        started = true;
        isActivated = false;
        Show(true);
    }

    public virtual void OnFinishActivating()
    {
    }

    public virtual bool CanActivate() => true;

    /// <summary>The point lies in the touch box round the item, edges included.</summary>
    public bool IsTouched(System.Numerics.Vector3 point)
    {
        var at = Transform.Position;
        return MathF.Abs(point.X - at.X) <= offsetTouchX && MathF.Abs(point.Y - at.Y) <= offsetTouchY;
    }
}

using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Shooting;

/// <summary>
/// The gun of the shooting mode: its sight slides along the tap line with the finger's drag and the gun turns to
/// follow it; shots flash the sight and kick the gun.
/// </summary>
public class GunController : Component
{
    public static readonly Vector3 StartPosition = new(0.5f, -1.15f, -8f);
    public static readonly Vector3 StartRotation = new(-13f, -20f, 0f);

    public Transform? gunSightTrans;
    public Transform? gunTrans;
    public ParticleSystem? gunShotEff;
    public AudioSource? audioSource;
    public string gunID = GameConstants.DEFAULT_GUN_ID;
    public float minX = -3f;
    public float maxX = 3f;

    [NonSerialized] private float touchStartX;
    [NonSerialized] private float sightStartX;

    /// <summary>The gun that started last.</summary>
    public static GunController? ins => HeldInstance<GunController>.Current.Live;

    public void SetGunPosXConfig(float min, float max) => (minX, maxX) = (min, max);

    public void PlayShotEff() => Shoot(loop: false);

    public void PlayShotEffLoop() => Shoot(loop: true);

    public void StopShotEffLoop()
    {
        if (gunSightTrans is null)
            return;
        Tweens.Kill(gunSightTrans);
        gunSightTrans.LocalScale = Vector3.One;
        if (gunTrans is not null)
            gunTrans.LocalEulerAngles = gunTrans.LocalEulerAngles with { X = StartRotation.X };
    }

    protected override void Start()
    {
        HeldInstance<GunController>.Current.Hold(this);
        if (gunSightTrans is not null)
            gunSightTrans.LocalPosition = gunSightTrans.LocalPosition with { X = 0f };
        ResetPose();
    }

    protected override void OnDestroy() => HeldInstance<GunController>.Current.Forget(this);

    protected override void Update()
    {
        if (gunSightTrans is null || Input.TouchCount == 0)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            touchStartX = touch.Position.X;
            sightStartX = gunSightTrans.LocalPosition.X;
            return;
        }
        if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
            return;
        var x = Math.Clamp(sightStartX + (touch.Position.X - touchStartX) / Math.Max(1, Screen.Width) * (maxX - minX) * 2f, minX, maxX);
        gunSightTrans.LocalPosition = gunSightTrans.LocalPosition with { X = x };
        if (gunTrans is not null)
            gunTrans.LocalEulerAngles = gunTrans.LocalEulerAngles with { Y = Math.Clamp(-20f + x * 86f / (maxX - minX), -63f, 23f) };
    }

    private void Shoot(bool loop)
    {
        gunShotEff?.Play();
        if (SettingController.IsGunSFXOn && audioSource is not null)
            audioSource.PlayOneShot(audioSource.Clip);
        if (gunSightTrans is null)
            return;
        Tweens.Kill(gunSightTrans);
        gunSightTrans.LocalScale = Vector3.One;
        var punch = Tweens.Sequence().SetTarget(gunSightTrans);
        punch.Append(gunSightTrans.TweenScale(1.6f, 0.05f));
        punch.Append(gunSightTrans.TweenScale(1f, 0.05f));
        if (loop)
            punch.SetLoops(-1);
        if (gunTrans is not null)
        {
            var rest = gunTrans.LocalEulerAngles;
            gunTrans.LocalEulerAngles = rest with { X = StartRotation.X - 5f };
            gunTrans.TweenLocalRotate(rest with { X = StartRotation.X }, 0.1f).SetTarget(gunTrans);
        }
    }

    private void ResetPose()
    {
        if (gunTrans is null)
            return;
        gunTrans.LocalPosition = StartPosition;
        gunTrans.LocalEulerAngles = StartRotation;
    }
}

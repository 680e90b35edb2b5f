using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Shooting;

/// <summary>
/// The gun of the shooting mode: its sight slides along the tap line with the finger's drag (the mouse is the
/// first finger) and the gun turns to follow it; shots flash the sight and kick the gun.
/// </summary>
public class GunController : Component
{
    public static readonly Vector3 RestPosition = new(0.5f, -1.15f, -8f);
    public static readonly Vector3 RestRotation = new(-13f, -20f, 0f);

    /// <summary>Degrees the gun turns across the sight's whole range, and its bounds.</summary>
    private const float YawSpan = 86f;
    private const float MinYaw = -63f;
    private const float MaxYaw = 23f;
    private const float SightFlashScale = 1.6f;
    private const float SightFlashSeconds = 0.05f;
    private const float KickSeconds = 0.1f;
    private const int KickVibrato = 2;
    private static readonly Vector3 Kick = new(-5f, 0f, 0f);

    public Transform? gunSightTrans;
    public Transform? gunTrans;
    public ParticleSystem? gunShotEff;
    public AudioSource? audioSource;
    public string gunID = GameConstants.DEFAULT_GUN_ID;

    public float dragStartX;
    public float sightStartX;
    public float sightRestX;
    public Vector3 gunRestPosition = RestPosition;
    public Vector3 gunRestRotation = RestRotation;
    public float maxSightX = 3f;
    public float minSightX = -3f;

    /// <summary>The gun that started last.</summary>
    public static GunController? ins => HeldInstance<GunController>.Current.Live;

    public void SetGunPosXConfig(float min, float max) => (minSightX, maxSightX) = (min, max);

    public void PlayShotEff() => Shoot(loop: false);

    public void PlayShotEffLoop() => Shoot(loop: true);

    /// <summary>Ends a shot or a volley: the sight at its size, the gun back at its rest pitch and roll, keeping its aim.</summary>
    public void StopShotEffLoop()
    {
        if (gunSightTrans is not null)
        {
            Tweens.Kill(gunSightTrans);
            gunSightTrans.LocalScale = Vector3.One;
        }
        if (gunTrans is not null)
        {
            Tweens.Kill(gunTrans);
            gunTrans.LocalEulerAngles = gunRestRotation with { Y = gunTrans.LocalEulerAngles.Y };
        }
    }

    /// <summary>The sight <paramref name="offset"/> screen pixels from where the drag began, and the gun turned after it.</summary>
    public void Aim(float offset)
    {
        if (gunSightTrans is null)
            return;
        var x = Math.Clamp(sightStartX + offset / Math.Max(1, Screen.Width) * (maxSightX - minSightX) * 2f, minSightX, maxSightX);
        gunSightTrans.LocalPosition = gunSightTrans.LocalPosition with { X = x, Z = 0f };
        if (gunTrans is null)
            return;
        var yaw = Math.Clamp(gunRestRotation.Y + x * YawSpan / (maxSightX - minSightX), MinYaw, MaxYaw);
        gunTrans.LocalEulerAngles = gunTrans.LocalEulerAngles with { Y = yaw, Z = 0f };
    }

    protected override void Start()
    {
        HeldInstance<GunController>.Current.Hold(this);
        if (gunSightTrans is not null)
            gunSightTrans.LocalPosition = gunSightTrans.LocalPosition with { X = sightRestX };
        if (gunTrans is not null)
        {
            gunTrans.LocalPosition = gunRestPosition;
            gunTrans.LocalEulerAngles = gunRestRotation;
        }
    }

    protected override void OnDestroy() => HeldInstance<GunController>.Current.Forget(this);

    protected override void Update()
    {
        if (gunSightTrans is null || Input.TouchCount == 0)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            dragStartX = touch.Position.X;
            sightStartX = gunSightTrans.LocalPosition.X;
        }
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            Aim(touch.Position.X - dragStartX);
    }

    /// <summary>One flash and kick; a volley repeats them, firing again at the end of each.</summary>
    private void Shoot(bool loop)
    {
        gunShotEff?.Play();
        PlayShotSound();
        StopShotEffLoop();
        if (gunSightTrans is not { } sight)
            return;
        var shot = Tweens.Sequence().SetTarget(sight);
        shot.Append(sight.TweenScale(SightFlashScale, SightFlashSeconds));
        if (gunTrans is { } gun)
            shot.Join(KickGun(gun));
        shot.Append(sight.TweenScale(1f, SightFlashSeconds));
        if (!loop)
            return;
        shot.SetLoops(-1).OnStepComplete(() =>
        {
            gunShotEff?.Play();
            PlayShotSound();
        });
    }

    /// <summary>The gun's pitch jumps by the kick and swings back to where it was, dying away.</summary>
    private static Tween KickGun(Transform gun)
    {
        var rest = gun.LocalEulerAngles;
        var progress = 0f;
        return Tweens.To(() => progress, value =>
        {
            progress = value;
            gun.LocalEulerAngles = rest with { X = rest.X + Kick.X * (1f - value) * MathF.Cos(MathF.PI * KickVibrato * value) };
        }, 1f, KickSeconds).SetEase(Ease.Linear);
    }

    private void PlayShotSound()
    {
        if (!SettingController.IsGunSFXOn || audioSource is null)
            return;
        audioSource.Stop();
        audioSource.Play();
    }
}

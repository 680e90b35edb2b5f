/*
 * Jitters a camera transform around its rest position while shake time is left, then pins it
 * there. Shake sets the remaining time; each Update moves the transform and lowers that time until
 * none is left. OnEnable records the rest position, so it has to run before the first Update.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Shakes the camera for a while, less and less, then puts it back where it rested.</summary>
public class CameraShake : Component
{
    public Transform? camTransform;
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1f;
    public Vector3 restPosition;

    public static CameraShake? ins => HeldInstance<CameraShake>.Current.Live;

    public void Shake(float seconds) => shakeDuration = seconds;

    protected override void Awake()
    {
        HeldInstance<CameraShake>.Current.Hold(this);
    }

    protected override void OnEnable()
    {
        if (camTransform is null)
        {
            Log.Warning("[CameraShake] camTransform no assigned! Will be taken the MainCamera's transform.");
            camTransform = Camera.Main?.Transform;
        }
        if (camTransform is not null)
            restPosition = camTransform.LocalPosition;
    }

    protected override void Update()
    {
        if (camTransform is null)
            return;
        if (shakeDuration > 0)
        {
            // The remaining time also scales the strength: with an amount of 0.7 and 0.5 seconds
            // left the offset is at most 0.35, fading to nothing.
            var target = restPosition + RandomInUnitSphere() * shakeAmount * shakeDuration;
            camTransform.LocalPosition = Vector3.Lerp(camTransform.LocalPosition, target, 0.3f);
            shakeDuration -= Time.DeltaTime * decreaseFactor;
            return;
        }
        shakeDuration = 0f;
        // Runs on idle frames too, so to move the resting camera, change restPosition.
        camTransform.LocalPosition = restPosition;
    }

    protected override void OnDestroy() => HeldInstance<CameraShake>.Current.Forget(this);

    private static Vector3 RandomInUnitSphere()
    {
        Vector3 point;
        // Redraws points from the cube's corners, which would otherwise favour diagonal
        // directions.
        do
            point = new Vector3(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle()) * 2f - Vector3.One;
        while (point.LengthSquared() > 1f);
        return point;
    }
}

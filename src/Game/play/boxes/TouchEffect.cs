using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The splash of a Perfect hit: particles in the lane's colour and the lane's trigger.</summary>
public class TouchEffect : Component
{
    public ParticleSystem? particle;
    public Color[] colorLane = Array.Empty<Color>();
    public DoTrigger?[] listTrigger = Array.Empty<DoTrigger?>();
    public float time = 1f;
    public string id = "default";

    [NonSerialized] private ObjectPool? returnPool;
    [NonSerialized] private double returnAt;

    /// <summary>Goes back to the pool once that many seconds of game time have passed.</summary>
    public void ReturnToPoolAfter(ObjectPool pool, float seconds)
    {
        returnPool = pool;
        returnAt = Time.ScaledTimeAsDouble + seconds;
    }

    protected override void Update()
    {
        if (returnPool is null || Time.ScaledTimeAsDouble < returnAt)
            return;
        var pool = returnPool;
        returnPool = null;
        pool.Return(SceneObject, false);
    }

    public void SetColorId(int lane)
    {
        if (particle is not null && lane >= 0 && lane < colorLane.Length)
            particle.StartColor = colorLane[lane];
    }

    public void Play(int lane)
    {
        if (particle is not null)
        {
            SetColorId(lane);
            particle.Play();
        }
        if (lane >= 0 && lane < listTrigger.Length)
            listTrigger[lane]?.Trigger();
    }

    /// <summary>Rising notes splash downwards.</summary>
    public void SetEffectDirection(bool pointsDown)
    {
        if (particle is not null)
            particle.Transform.LocalScale = pointsDown ? new Vector3(1, -1, 1) : Vector3.One;
    }
}

using System.Numerics;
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

using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>A collectible: the ball touching it leaves the pick-up effect (gone 3 s later) and takes the star away.</summary>
public class Star : Component, IBoxTriggerHandler
{
    public const string PlayerTag = "Player";

    public Template? collectedEffect;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!other.CompareTag(PlayerTag))
            return;
        if (collectedEffect is not null)
        {
            var effect = collectedEffect.Instantiate(null, Transform.Position);
            effect.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
            Destroy(effect, 3f);
        }
        Destroy(SceneObject);
    }
}

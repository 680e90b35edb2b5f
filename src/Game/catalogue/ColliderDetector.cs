using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// Fires its scene triggers when a trigger volume whose object carries a detector with a listed id enters this
/// object's trigger volume.
/// </summary>
public class ColliderDetector : Component, ITriggerHandler
{
    public DoTrigger?[] triggers = [];
    public string myID = "";
    public string[] otherIDs = [];

    public void FireTriggers() => AllOrRandomFew.All(triggers, static trigger => trigger.Trigger());

    public void OnTriggerEnter(TriggerCollider2D other)
    {
        var detector = other.SceneObject.GetComponent<ColliderDetector>();
        if (detector is not null && Array.IndexOf(otherIDs, detector.myID) >= 0)
            FireTriggers();
    }

    public void OnTriggerExit(TriggerCollider2D other)
    {
    }
}

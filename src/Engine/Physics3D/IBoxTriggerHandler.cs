namespace Quorvane.Engine;

/// <summary>A component told when a moving box starts overlapping a trigger box of its object, or its own box enters one.</summary>
public interface IBoxTriggerHandler
{
    void OnTriggerEnter(BoxCollider other);
}

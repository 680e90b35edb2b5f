namespace Quorvane.Engine;

/// <summary>A component told when another trigger volume starts or stops overlapping a volume of its object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(TriggerCollider2D other);

    void OnTriggerExit(TriggerCollider2D other);
}

namespace Quorvane.Engine.Tests.Physics;

using Quorvane.Engine;

/// <summary>Records the trigger callbacks its object receives, as "enter other" and "exit other".</summary>
internal sealed class TriggerLog : Component, ITriggerHandler
{
    public List<string> Heard { get; } = new();

    public void OnTriggerEnter(TriggerCollider2D other) => Heard.Add("enter " + other.SceneObject.Name);

    public void OnTriggerExit(TriggerCollider2D other) => Heard.Add("exit " + other.SceneObject.Name);
}

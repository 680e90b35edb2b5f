namespace Quorvane.Engine;

/// <summary>Resumes after the next fixed step's FixedUpdate calls.</summary>
public sealed class WaitForFixedUpdate
{
}

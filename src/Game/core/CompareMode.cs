namespace Quorvane.Core;

/// <summary>The comparison a condition makes between an actual value and its target.</summary>
public enum CompareMode
{
    EQUALS = 0,
    LESS_THAN = 1,
    MORE_THAN = 2,
}

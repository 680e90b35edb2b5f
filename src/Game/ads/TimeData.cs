using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>The world-time service's date; its other members are not read, a missing one reads as 0.</summary>
public class TimeData : IJsonRecord
{
    public int year;
    public int month;
    public int day;
}

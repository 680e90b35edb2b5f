namespace Quorvane.Catalogue;

/// <summary>The answer of a report.</summary>
public class GeneralResponse
{
    public bool success;
}

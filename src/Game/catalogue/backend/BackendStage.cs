namespace Quorvane.Catalogue;

/// <summary>Which backend stage the game talks to; its name is the second label of the backend host.</summary>
public enum BackendStage
{
    LIVE = 0,
    PREVIEW = 1,
}

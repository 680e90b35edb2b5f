namespace Quorvane.AssetForge.Stages;

/// <summary>
/// The look and rules of a week's stage: its colours (sky top and bottom, far shapes, floor, lights,
/// as "#RRGGBB"), its skyline kind, and the health settings of its maps.
/// </summary>
public sealed record StageLook(
    string Id,
    string SkyTop,
    string SkyBottom,
    string Far,
    string Floor,
    string Lights,
    SkylineKind Skyline,
    float EnemyDamage,
    int MaxHealth,
    int MinHealthFromEnemy);

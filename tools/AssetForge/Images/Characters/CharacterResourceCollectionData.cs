/*
 * Wraps one role's character ids, in roster order, for the registry.
 */
namespace Quorvane.AssetForge.Images.Characters;

public sealed record CharacterResourceCollectionData(IReadOnlyList<string> CharacterResources);

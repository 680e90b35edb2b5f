/*
 * Groups two lists of mapping items with one list of note templates.
 */
namespace Quorvane.AssetForge.Stages;

public sealed record NoteMappingDataRecord(
    IReadOnlyList<NoteMappingItemRecord> list,
    IReadOnlyList<NoteMappingItemRecord> listRuntime,
    IReadOnlyList<NoteMappingTemplateRecord> listNoteTemplate);

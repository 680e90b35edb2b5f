namespace Quorvane.AssetForge.Stages;

/// <summary>Box templates for tagged notes; <c>template</c> and <c>templateLong</c> name note-skin resources.</summary>
public sealed record NoteMappingTemplateRecord(int id, string tag, string template, string templateLong, bool isShortNoteOnly, int noteType);

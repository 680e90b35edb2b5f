/*
 * Selects the JSON form JsonRecordWriter gives a value, going by its declared type.
 */
namespace Quorvane.Engine;

internal enum JsonRecordValueKind
{
    Unsupported,
    String,
    Bool,
    Integer,
    Real,
    Enum,
    Array,
    List,
    Record,
}

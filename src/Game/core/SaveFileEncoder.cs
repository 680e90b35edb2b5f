/*
 * Emits a list in one forward pass: Encode chooses by the value's type, WriteList writes the
 * stream header and the list object, and the item array and a closing byte follow. The list points
 * to its array by object id, so ids and write order must agree across the methods. Numbers in
 * typed lists form one packed block, while texts and untyped items each get a record.
 * SaveFileDecoder reads the result back and relies on the member names _items and _size.
 */
using System.Collections;
using System.Text;

namespace Quorvane.Core;

/// <summary>
/// Writes the shapes the game saves as one MS-NRBF record, the layout a .NET binary object serialiser gives them:
/// a list of texts (List&lt;string&gt;), a list of integers, floats or doubles (List&lt;int&gt;, List&lt;float&gt;,
/// List&lt;double&gt;) and an untyped list (ArrayList) of floats, integers, doubles, texts and nulls.
/// Any other value is refused with <see cref="NotSupportedException"/>.
/// </summary>
internal static class SaveFileEncoder
{
    /// <summary>
    /// Only the item type in the brackets carries an assembly name; the list itself needs none,
    /// because a system class record implies the core library.
    /// </summary>
    internal const string StringListTypeName = "System.Collections.Generic.List`1[[System.String" + CoreLibrary + "]]";

    private const string CoreLibrary = ", mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    internal const string ArrayListTypeName = "System.Collections.ArrayList";

    private const int ListObjectId = 1;
    private const int ItemsObjectId = 2;

    /// <summary>
    /// These numbers are written to the file as single bytes, so changing one makes the output
    /// unreadable to an NRBF decoder.
    /// </summary>
    private enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        SystemClassWithMembersAndTypes = 4,
        BinaryObjectString = 6,
        MemberPrimitiveTyped = 8,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        ArraySinglePrimitive = 15,
        ArraySingleObject = 16,
        ArraySingleString = 17,
    }

    private enum BinaryType : byte
    {
        Primitive = 0,
        ObjectArray = 5,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Double = 6,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Encode(object? value)
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before ToArray runs, which flushes it, and leaveOpen keeps the
        // buffer usable afterwards.
        using (var writer = new BinaryWriter(buffer, new UTF8Encoding(false), leaveOpen: true))
        {
            switch (value)
            {
                case List<string?> texts:
                    WriteList(writer, StringListTypeName, BinaryType.StringArray, null, texts.Count);
                    WriteItems(writer, RecordType.ArraySingleString, texts);
                    break;
                case List<int> integers:
                    WriteNumbers(writer, "System.Int32", PrimitiveType.Int32, integers, static (w, v) => w.Write(v));
                    break;
                case List<float> singles:
                    WriteNumbers(writer, "System.Single", PrimitiveType.Single, singles, static (w, v) => w.Write(v));
                    break;
                case List<double> reals:
                    WriteNumbers(writer, "System.Double", PrimitiveType.Double, reals, static (w, v) => w.Write(v));
                    break;
                // Demands the exact type: a derived list, such as the wrapper from
                // ArrayList.Synchronized, falls through to the refusal.
                case ArrayList items when items.GetType() == typeof(ArrayList):
                    WriteList(writer, ArrayListTypeName, BinaryType.ObjectArray, null, items.Count);
                    WriteItems(writer, RecordType.ArraySingleObject, items);
                    break;
                default:
                    throw new NotSupportedException("The save file cannot hold a value of type " + (value?.GetType().FullName ?? "null"));
            }
            writer.Write((byte)RecordType.MessageEnd);
        }
        return buffer.ToArray();
    }

    /// <summary>A typed list of numbers: its item array is one primitive array record.</summary>
    private static void WriteNumbers<TItem>(BinaryWriter writer, string itemTypeName, PrimitiveType itemType, List<TItem> items,
        Action<BinaryWriter, TItem> write)
    {
        // WriteList has to run first, since it writes the stream header and the reference that
        // this array fulfils.
        WriteList(writer, "System.Collections.Generic.List`1[[" + itemTypeName + CoreLibrary + "]]", BinaryType.PrimitiveArray, itemType, items.Count);
        writer.Write((byte)RecordType.ArraySinglePrimitive);
        writer.Write(ItemsObjectId);
        writer.Write(items.Count);
        // The item type is stated once for the whole array, so the values below follow without
        // tags.
        writer.Write((byte)itemType);
        foreach (var item in items)
            write(writer, item);
    }

    /// <summary>
    /// Writes everything up to the item array; the caller must write that array next, under
    /// ItemsObjectId and with the same count.
    /// </summary>
    private static void WriteList(BinaryWriter writer, string typeName, BinaryType itemsType, PrimitiveType? itemType, int count)
    {
        writer.Write((byte)RecordType.SerializedStreamHeader);
        // The header names the root object by id, then gives a header id of -1 and format version
        // 1.0.
        writer.Write(ListObjectId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);

        writer.Write((byte)RecordType.SystemClassWithMembersAndTypes);
        writer.Write(ListObjectId);
        writer.Write(typeName);
        writer.Write(3);
        writer.Write("_items");
        writer.Write("_size");
        writer.Write("_version");
        // All three member kinds come first, and the extra type details follow in the same order.
        writer.Write((byte)itemsType);
        writer.Write((byte)BinaryType.Primitive);
        writer.Write((byte)BinaryType.Primitive);
        // Only a primitive array needs its item type here; text and object arrays pass null and
        // add no byte.
        if (itemType is { } primitive)
            writer.Write((byte)primitive);
        writer.Write((byte)PrimitiveType.Int32);
        writer.Write((byte)PrimitiveType.Int32);

        writer.Write((byte)RecordType.MemberReference);
        // A forward reference: object 2 is defined by the array record written after this one.
        writer.Write(ItemsObjectId);
        // The array is written without spare capacity, so _size equals its length and passes the
        // decoder's range check; the 0 after it is _version.
        writer.Write(count);
        writer.Write(0);
    }

    private static void WriteItems(BinaryWriter writer, RecordType arrayType, IList items)
    {
        writer.Write((byte)arrayType);
        writer.Write(ItemsObjectId);
        writer.Write(items.Count);
        // Ids 1 and 2 belong to the list and its array, so texts start at 3. For "a", null, "b"
        // the ids are 3, none and 4, as nulls and numbers use none.
        var nextObjectId = ItemsObjectId + 1;
        foreach (var item in items)
        {
            switch (item)
            {
                case null:
                    writer.Write((byte)RecordType.ObjectNull);
                    break;
                case string text:
                    writer.Write((byte)RecordType.BinaryObjectString);
                    writer.Write(nextObjectId++);
                    // BinaryWriter puts the UTF-8 byte length before the text, which is the string
                    // form NRBF expects.
                    writer.Write(text);
                    break;
                // Numbers carry their own type tag and are allowed only in an object array; in a
                // string array they reach the default case and throw.
                case float single when arrayType == RecordType.ArraySingleObject:
                    WritePrimitive(writer, PrimitiveType.Single);
                    writer.Write(single);
                    break;
                case int integer when arrayType == RecordType.ArraySingleObject:
                    WritePrimitive(writer, PrimitiveType.Int32);
                    writer.Write(integer);
                    break;
                case double real when arrayType == RecordType.ArraySingleObject:
                    WritePrimitive(writer, PrimitiveType.Double);
                    writer.Write(real);
                    break;
                default:
                    // The exception leaves Encode before ToArray, so a list with one unsupported
                    // item, such as a long, yields no partial bytes.
                    throw new NotSupportedException("The save file cannot hold a list item of type " + item.GetType().FullName);
            }
        }
    }

    private static void WritePrimitive(BinaryWriter writer, PrimitiveType type)
    {
        writer.Write((byte)RecordType.MemberPrimitiveTyped);
        writer.Write((byte)type);
    }
}

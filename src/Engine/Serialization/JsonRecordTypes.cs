/*
 * Sorts types into the kinds the record form supports and finds the fields to store for a record
 * type. FieldsOf caches the result of CollectFields, which filters through IsSerialized, which in
 * turn asks KindOf about the field's type. KindOf does not look inside a record's own fields, so a
 * class that refers to itself causes no endless recursion.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Which values the plain-record form can hold, and the fields of each record type in declaration order.</summary>
internal static class JsonRecordTypes
{
    /// <summary>
    /// The cached array itself is handed out, so callers must not change it. Two threads may
    /// collect the same type at once, but they get equal results.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>
    /// Instance fields that are public or marked <see cref="SerializeFieldAttribute"/>, of a supported type, not
    /// readonly and not marked <see cref="NonSerializedAttribute"/>; base-class fields first, then declaration order.
    /// </summary>
    public static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, CollectFields);

    public static JsonRecordValueKind KindOf(Type type)
    {
        if (type == typeof(string))
            return JsonRecordValueKind.String;
        if (type == typeof(bool))
            return JsonRecordValueKind.Bool;
        // Must come before the record test, which an enum would pass as a non-primitive value
        // type.
        if (type.IsEnum)
            return JsonRecordValueKind.Enum;
        if (type == typeof(float) || type == typeof(double))
            return JsonRecordValueKind.Real;
        if (type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(sbyte)
            || type == typeof(uint) || type == typeof(ulong) || type == typeof(ushort) || type == typeof(byte))
            return JsonRecordValueKind.Integer;
        // One level only: int[] is an Array, while int[,], int[][] and List<int[]> are
        // Unsupported.
        if (type.IsArray)
            return type.GetArrayRank() == 1 && IsElementType(type.GetElementType()!) ? JsonRecordValueKind.Array : JsonRecordValueKind.Unsupported;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return IsElementType(type.GetGenericArguments()[0]) ? JsonRecordValueKind.List : JsonRecordValueKind.Unsupported;
        return IsRecordType(type) ? JsonRecordValueKind.Record : JsonRecordValueKind.Unsupported;
    }

    /// <summary>
    /// Expects a type that KindOf calls Array or List; other types may have no generic argument to
    /// return.
    /// </summary>
    public static Type ElementTypeOf(Type collectionType) =>
        collectionType.IsArray ? collectionType.GetElementType()! : collectionType.GetGenericArguments()[0];

    private static bool IsElementType(Type type) =>
        KindOf(type) is not (JsonRecordValueKind.Unsupported or JsonRecordValueKind.Array or JsonRecordValueKind.List);

    /// <summary>
    /// A class needs a public parameterless constructor because the reader creates missing records
    /// with Activator.CreateInstance. Primitives not matched earlier, such as char, are turned down
    /// here.
    /// </summary>
    private static bool IsRecordType(Type type) =>
        !type.IsPrimitive && !type.IsAbstract && !type.IsInterface && !type.IsGenericTypeDefinition
        && !typeof(Delegate).IsAssignableFrom(type) && type != typeof(object) && type != typeof(decimal)
        && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    private static FieldInfo[] CollectFields(Type type)
    {
        var chain = new Stack<Type>();
        // A stack is enumerated from the last push, so for C : B : A the loop below visits A, B,
        // then C.
        for (var current = type; current is not null && current != typeof(object) && current != typeof(ValueType); current = current.BaseType)
            chain.Push(current);

        var fields = new List<FieldInfo>();
        foreach (var declaring in chain)
        {
            // DeclaredOnly lists each level's own fields, which includes private base fields and
            // avoids repeats. GetFields promises no order, hence the sort by metadata token.
            fields.AddRange(declaring
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(IsSerialized)
                .OrderBy(field => field.MetadataToken));
        }
        return fields.ToArray();
    }

    /// <summary>
    /// Private backing fields of auto-properties are left out unless they carry the attribute.
    /// </summary>
    private static bool IsSerialized(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute)))
        && !field.IsInitOnly
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && KindOf(field.FieldType) != JsonRecordValueKind.Unsupported;
}

/*
 * Turns a tree of NrbfClass objects into bytes, breadth first. Write makes one writer for one
 * stream; WriteStream puts out the header, the library and the root, and then drains the queue
 * that WriteValue fills. Primitives, strings and value types are written in place, while other
 * objects leave a reference and follow later under the promised id. Each reference gets a new id,
 * so an object reached twice is written twice, and a cycle would never end.
 */
using System.Formats.Nrbf;

namespace Hubward.Level;

/// <summary>Writes a tree of objects as an [MS-NRBF] stream, with the few kinds of record that a save needs.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> referenced = [];
    private readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        UInt32 = 15,
    }

    public static byte[] Write(NrbfClass root)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteStream(root);
        // Disposing the writer flushes it and closes the stream; ToArray still works on a closed
        // MemoryStream.
        return stream.ToArray();
    }

    private static PrimitiveType? PrimitiveTypeOf(object? value) => value switch
    {
        bool => PrimitiveType.Boolean,
        int => PrimitiveType.Int32,
        long => PrimitiveType.Int64,
        uint => PrimitiveType.UInt32,
        _ => null,
    };

    /// <summary>
    /// The arm for system classes must come before the general one, or lists would be tied to the
    /// game's library. A null shows no type of its own and is declared as Object, which any later
    /// record can fill.
    /// </summary>
    private static BinaryType BinaryTypeOf(object? value) => value switch
    {
        null => BinaryType.Object,
        string => BinaryType.String,
        int[] => BinaryType.PrimitiveArray,
        NrbfClass { IsSystemClass: true } => BinaryType.SystemClass,
        NrbfClass or NrbfArray => BinaryType.Class,
        _ when PrimitiveTypeOf(value) is not null => BinaryType.Primitive,
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be saved.", nameof(value)),
    };

    private void WriteStream(NrbfClass root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(NrbfClass.Library);

        WriteClass(RootId, root);
        while (referenced.TryDequeue(out var next))
        {
            switch (next.Value)
            {
                case NrbfClass record: WriteClass(next.Id, record); break;
                case NrbfArray array: WriteArray(next.Id, array); break;
                case int[] numbers: WriteNumbers(next.Id, numbers); break;
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }

    private void WriteClass(int id, NrbfClass record)
    {
        // Only the first object of a class carries its member names and types. Later ones refer to
        // it by id, so they must have the same members in the same order, with the same primitive
        // types: those values are written bare, without a tag.
        if (describedClasses.TryAdd(record.Name, id))
            Describe(id, record);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[record.Name]);

        foreach (var member in record.Members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// The format fixes this order: all names, then all types, then all details, each in its own
    /// pass. Merging the loops would make the stream unreadable. System classes end without a
    /// library id.
    /// </summary>
    private void Describe(int id, NrbfClass record)
    {
        var type = record.IsSystemClass
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(type, id);
        output.Write(record.Name);
        output.Write(record.Members.Length);
        foreach (var member in record.Members)
            output.Write(member.Name);
        foreach (var member in record.Members)
            output.Write((byte)BinaryTypeOf(member.Value));
        foreach (var member in record.Members)
            WriteTypeDetails(member.Value);
        if (!record.IsSystemClass)
            output.Write(LibraryId);
    }

    private void WriteTypeDetails(object? value)
    {
        switch (value)
        {
            case int[]: output.Write((byte)PrimitiveType.Int32); break;
            case NrbfClass { IsSystemClass: true } list: output.Write(list.Name); break;
            case NrbfClass record: WriteOwnClassName(record.Name); break;
            case NrbfArray array: WriteOwnClassName(array.ElementClass + "[]"); break;
            case not null when PrimitiveTypeOf(value) is { } primitive: output.Write((byte)primitive); break;
        }
    }

    private void WriteOwnClassName(string name)
    {
        output.Write(name);
        output.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case uint number: output.Write(number); break;
            case long number: output.Write(number); break;
            // A value type is written in place under a negative id: if the next id is 3, it
            // becomes -3. The counter still advances, so no number is used twice.
            case NrbfClass { IsValueType: true } inline: WriteClass(-++lastId, inline); break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            default:
                // The id is promised now and used when WriteStream takes the object from the
                // queue.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    private void WriteArray(int id, NrbfArray array)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Elements.Length);
        output.Write((byte)BinaryType.Class);
        WriteOwnClassName(array.ElementClass);
        // A null element still takes up a record, so the count written above stays true.
        foreach (var element in array.Elements)
            WriteValue(element);
    }

    private void WriteNumbers(int id, int[] numbers)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
        output.Write((byte)PrimitiveType.Int32);
        foreach (var number in numbers)
            output.Write(number);
    }
}

/*
 * Turns the public instance fields of a row type into a flat list of cells, through which rows are
 * read, written and edited by reflection. Of builds the list once from a sample row, and RowLayout
 * then walks it in the same order for both directions. The data carries no names or types, so the
 * order of fields, their types and the array lengths are themselves the file format.
 */
using System.Reflection;
using System.Text;

namespace Velmoria.Tables;

/// <summary>One cell of a row: a field, or one element of an array field. Numbers are little-endian.</summary>
public sealed class Column
{
    private readonly FieldInfo _field;
    private readonly int? _element;

    private Column(FieldInfo field, int? element)
    {
        _field = field;
        _element = element;
        // An array field yields its element type, so an int[] of three becomes three cells of type
        // int.
        Type = field.FieldType.GetElementType() ?? field.FieldType;
        Name = element is null ? field.Name : $"{field.Name}[{element}]";
    }

    /// <summary>The field's name, with the index for an array element: "_params[0]".</summary>
    public string Name { get; }

    public Type Type { get; }

    public bool IsTextKey => _field.IsDefined(typeof(TextKeyAttribute));

    /// <summary>The cells of a row type in file order. The sample row tells how long its arrays are.</summary>
    public static Column[] Of(object sample) =>
    [
        .. FieldsOf(sample.GetType()).SelectMany(field => field.GetValue(sample) is Array array
            ? Enumerable.Range(0, array.Length).Select(element => new Column(field, element))
            : [new Column(field, null)]),
    ];

    public object? Get(object row) => _element is int index ? ArrayOf(row).GetValue(index) : _field.GetValue(row);

    public void Set(object row, object value)
    {
        if (_element is int index)
        {
            ArrayOf(row).SetValue(value, index);
        }
        else
        {
            _field.SetValue(row, value);
        }
    }

    /// <summary>
    /// GetTypeCode reports an enum as its underlying integer, so the enum case must stand before
    /// the plain Int32 one; otherwise a boxed int would be put where an enum belongs.
    /// </summary>
    internal void Read(BinaryReader reader, object row) => Set(row, Type.GetTypeCode(Type) switch
    {
        TypeCode.Int32 when Type.IsEnum => Enum.ToObject(Type, reader.ReadInt32()),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Int16 => reader.ReadInt16(),
        TypeCode.Byte => reader.ReadByte(),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.String => ReadString(reader),
        _ => throw Unsupported(),
    });

    internal void Write(BinaryWriter writer, object row)
    {
        switch (Get(row))
        {
            // The unboxing accepts only enums based on int, which matches the four bytes that Read
            // takes.
            case Enum value: writer.Write((int)(object)value); break;
            case int value: writer.Write(value); break;
            case long value: writer.Write(value); break;
            case short value: writer.Write(value); break;
            case byte value: writer.Write(value); break;
            case bool value: writer.Write(value); break;
            case float value: writer.Write(value); break;
            case double value: writer.Write(value); break;
            case string value: writer.Write(value); break;
            // A null string or a null array element matches no case and ends up here too.
            default: throw Unsupported();
        }
    }

    // Reflection promises no order; metadata tokens follow the order of declaration.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Mirrors BinaryWriter's string form: a 7-bit encoded byte count, then UTF-8. The count is
    /// checked against the bytes left before anything is read, so a damaged length fails here
    /// instead of yielding a shortened text.
    /// </summary>
    private static string ReadString(BinaryReader reader)
    {
        int length = reader.Read7BitEncodedInt();
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
        {
            throw new EndOfStreamException("A string is longer than the rest of the table file.");
        }

        return Encoding.UTF8.GetString(reader.ReadBytes(length));
    }

    private Array ArrayOf(object row) => _field.GetValue(row) as Array ?? throw Unsupported();

    private NotSupportedException Unsupported() => new($"Column {Name} holds nothing that a table file can store.");
}

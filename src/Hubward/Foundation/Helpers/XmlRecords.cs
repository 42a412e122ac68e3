using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Hubward.Foundation;

/// <summary>
/// Reads and writes the game's XML data files as records. The root element is named after the record's type; a public field
/// marked <see cref="XmlAttrAttribute"/> is an attribute, any other a child element, both named after the field; a list is
/// an element whose children, named after the item type, are its items. Values that are absent keep the record's defaults, and
/// names that the record does not know are passed over. Enumerations are read by their members' names only, booleans as
/// "true" or "false", numbers in the invariant form. A file whose names or opening differ says so in an <see cref="XmlRecordStyle"/>.
/// </summary>
public static class XmlRecords
{
    /// <exception cref="XmlRecordException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text, string file, XmlRecordStyle? style = null) where T : new()
    {
        var root = XmlFileReader.Read(text, file);
        if (root.Name != typeof(T).Name)
            throw Refusal(file, root.Line, root.Column, $"the root is <{root.Name}>, where <{typeof(T).Name}> was expected");
        return (T)ReadRecord(root, typeof(T), file, style ?? XmlRecordStyle.Plain);
    }

    /// <summary>Every field in the order declared, so that a record gives the same text each time.</summary>
    public static string Write<T>(T record, XmlRecordStyle? style = null) where T : notnull
    {
        style ??= XmlRecordStyle.Plain;
        var root = new XElement(typeof(T).Name,
            style.RootNamespaces.Select(space => new XAttribute(XNamespace.Xmlns + space.Prefix, space.Address)),
            Contents(record, style));
        var declaration = style.Declared ? """<?xml version="1.0" encoding="utf-8"?>""" + Environment.NewLine : "";
        return declaration + root + Environment.NewLine;
    }

    private static IEnumerable<FieldInfo> Fields(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.IsInitOnly)
        .OrderBy(field => field.MetadataToken);

    private static bool IsAttribute(FieldInfo field) => field.IsDefined(typeof(XmlAttrAttribute));

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static bool IsValue(Type type) => type == typeof(string) || type.IsPrimitive || type.IsEnum;

    private static string NameOf(FieldInfo field, XmlRecordStyle style) =>
        style.Names.GetValueOrDefault((field.DeclaringType!, field.Name), field.Name);

    private static object ReadRecord(XmlFileElement element, Type type, string file, XmlRecordStyle style)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            var name = NameOf(field, style);
            if (IsAttribute(field))
            {
                if (element.Attribute(name) is { } attribute)
                    field.SetValue(record, ReadValue(attribute.Value, field.FieldType, file, attribute.Line, attribute.Column));
            }
            else if (element.Child(name) is { } child)
            {
                field.SetValue(record, ReadElement(child, field.FieldType, file, style));
            }
        }

        return record;
    }

    private static object ReadElement(XmlFileElement element, Type type, string file, XmlRecordStyle style)
    {
        if (IsValue(type))
            return ReadValue(element.Value, type, file, element.Line, element.Column);
        if (ItemType(type) is not { } itemType)
            return ReadRecord(element, type, file, style);

        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        var itemName = ItemName(itemType);
        foreach (var item in element.Children)
        {
            if (item.Name == itemName)
                items.Add(ReadElement(item, itemType, file, style));
        }
        if (!type.IsArray)
            return items;

        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static string ItemName(Type itemType) => itemType == typeof(string) ? "string" : itemType.Name;

    private static object ReadValue(string text, Type type, string file, int line, int column)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
        {
            return text switch
            {
                "true" => true,
                "false" => false,
                _ => throw Refusal(file, line, column, $"\"{text}\" is not \"true\" or \"false\""),
            };
        }

        if (type.IsEnum)
        {
            // Enum.TryParse would also take a number, and a number says nothing to whoever reads the file.
            return Enum.GetNames(type).Contains(text)
                ? Enum.Parse(type, text)
                : throw Refusal(file, line, column, $"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        try
        {
            var value = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return value is float or double && !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture))
                ? throw Refusal(file, line, column, $"\"{text}\" is not a finite number")
                : value;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Refusal(file, line, column, $"\"{text}\" is not a number of type {type.Name}");
        }
    }

    private static XmlRecordException Refusal(string file, int line, int column, string reason) => new(file, line, column, reason);

    private static IEnumerable<XObject> Contents(object record, XmlRecordStyle style)
    {
        var fields = Fields(record.GetType()).ToList();
        foreach (var field in fields.Where(IsAttribute))
            yield return new XAttribute(NameOf(field, style), Text(field.GetValue(record)!));
        foreach (var field in fields.Where(field => !IsAttribute(field)))
        {
            if (field.GetValue(record) is { } value)
                yield return Element(NameOf(field, style), value, style);
        }
    }

    private static XElement Element(string name, object value, XmlRecordStyle style)
    {
        var type = value.GetType();
        if (IsValue(type))
            return new XElement(name, Text(value));
        if (ItemType(type) is { } itemType)
        {
            return new XElement(name,
                ((IEnumerable)value).Cast<object>().Select(item => Element(ItemName(itemType), item, style)));
        }

        return new XElement(name, Contents(value, style));
    }

    private static string Text(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        IFormattable number and not Enum => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString()!,
    };
}

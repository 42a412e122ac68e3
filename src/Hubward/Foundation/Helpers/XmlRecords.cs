using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Hubward.Foundation;

/// <summary>
/// Reads and writes the game's XML data files as records. The root element is named after the record's type; a public field
/// marked <see cref="XmlAttributeAttribute"/> is an attribute, any other a child element, both named after the field; a list is
/// an element whose children, named after the item type, are its items. Values that are absent keep the record's defaults, and
/// names that the record does not know are passed over. Enumerations are read by their members' names only, booleans as
/// "true" or "false", numbers in the invariant form. A file whose names or opening differ says so in an <see cref="XmlRecordStyle"/>.
/// </summary>
public static class XmlRecords
{
    /// <exception cref="XmlRecordException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text, string file, XmlRecordStyle? style = null) where T : new()
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new XmlRecordException(file, error.LineNumber, error.LinePosition, error.Message);
        }

        var root = document.Root!;
        if (root.Name.LocalName != typeof(T).Name)
            throw Refusal(file, root, $"the root is <{root.Name.LocalName}>, where <{typeof(T).Name}> was expected");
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
        .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(XmlIgnoreAttribute)))
        .OrderBy(field => field.MetadataToken);

    private static bool IsAttribute(FieldInfo field) => field.IsDefined(typeof(XmlAttributeAttribute));

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static bool IsValue(Type type) => type == typeof(string) || type.IsPrimitive || type.IsEnum;

    private static string NameOf(FieldInfo field, XmlRecordStyle style) =>
        style.Names.GetValueOrDefault((field.DeclaringType!, field.Name), field.Name);

    private static object ReadRecord(XElement element, Type type, string file, XmlRecordStyle style)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            var name = NameOf(field, style);
            if (IsAttribute(field))
            {
                if (element.Attribute(name) is { } attribute)
                    field.SetValue(record, ReadValue(attribute.Value, field.FieldType, file, attribute));
            }
            else if (element.Element(name) is { } child)
            {
                field.SetValue(record, ReadElement(child, field.FieldType, file, style));
            }
        }

        return record;
    }

    private static object ReadElement(XElement element, Type type, string file, XmlRecordStyle style)
    {
        if (IsValue(type))
            return ReadValue(element.Value, type, file, element);
        if (ItemType(type) is not { } itemType)
            return ReadRecord(element, type, file, style);

        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in element.Elements(ItemName(itemType)))
            items.Add(ReadElement(item, itemType, file, style));
        if (!type.IsArray)
            return items;

        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static string ItemName(Type itemType) => itemType == typeof(string) ? "string" : itemType.Name;

    private static object ReadValue(string text, Type type, string file, IXmlLineInfo place)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
        {
            return text switch
            {
                "true" => true,
                "false" => false,
                _ => throw Refusal(file, place, $"\"{text}\" is not \"true\" or \"false\""),
            };
        }

        if (type.IsEnum)
        {
            // Enum.TryParse would also take a number, and a number says nothing to whoever reads the file.
            return Enum.GetNames(type).Contains(text)
                ? Enum.Parse(type, text)
                : throw Refusal(file, place, $"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        try
        {
            var value = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return value is float or double && !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture))
                ? throw Refusal(file, place, $"\"{text}\" is not a finite number")
                : value;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Refusal(file, place, $"\"{text}\" is not a number of type {type.Name}");
        }
    }

    private static XmlRecordException Refusal(string file, IXmlLineInfo place, string reason) =>
        new(file, place.LineNumber, place.LinePosition, reason);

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

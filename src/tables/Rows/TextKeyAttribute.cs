namespace Velmoria.Tables;

/// <summary>Marks a column that holds keys of <see cref="_400_text"/>, so that the content build checks them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;

namespace QHelper.Engine;

/// <summary>Marks a private field that the designer sets. Its key is its name without the underscore.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

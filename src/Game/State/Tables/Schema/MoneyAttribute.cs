namespace Korvallo.State;

/// <summary>Marks a text that holds a whole number of any size, in decimal digits.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MoneyAttribute : Attribute;

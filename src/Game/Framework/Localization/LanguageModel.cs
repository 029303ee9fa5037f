namespace Korvallo.Framework;

/// <summary>A row of the list of languages.</summary>
public sealed record LanguageModel(eLanguage Language);

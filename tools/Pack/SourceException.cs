namespace Bridgehead.Pack;

/// <summary>A source that cannot be packed. The message names the place and is meant for the designer.</summary>
public sealed class SourceException(string place, string problem) : Exception($"{place}: {problem}");

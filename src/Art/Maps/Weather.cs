namespace Bridgehead.Art.Maps;

/// <summary>The colours of a map's daytime sky: overhead, and of the haze on the horizon.</summary>
public readonly record struct Weather(Color Sky, Color Haze);

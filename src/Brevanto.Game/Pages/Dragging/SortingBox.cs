namespace Brevanto.Game.Pages;

/// <summary>One box of a <see cref="SortingPage"/>.</summary>
/// <param name="Keys">The names that belong in it, by their place in the page's text table.</param>
/// <param name="Contents">The pictures that stick out of it, placed around its centre.</param>
public sealed record SortingBox(IReadOnlyList<int> Keys, Color Color, params IReadOnlyList<Image> Contents);

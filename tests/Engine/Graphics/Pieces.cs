using Quandrix.ContentBuilder;
using SkiaSharp;

namespace Quandrix.Tests;

/// <summary>Pieces that show a small picture of three coloured shapes.</summary>
internal static class Pieces
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
        <rect x="0" y="0" width="100" height="50" fill="#e33"/><circle cx="140" cy="60" r="38" fill="#36c" opacity="0.8"/>
        <path d="M0 100 L60 55 L100 100 Z" fill="#fc2"/></svg>
        """;

    public static Node Piece(Node parent, Picture look, Vector2 at, float size) =>
        new Node("Piece", parent) { Size = new(size, size / 2), Position = at }.Add(new Image { Sprite = new("look", look) }).Node;

    /// <summary>A new one for each test, so that the bitmap cache has none of its sizes.</summary>
    public static Picture Picture() => new(() => SKPicture.Deserialize(SvgPicture.Serialise(Svg))!);

    public static SKPicture Painted() => SKPicture.Deserialize(SvgPicture.Serialise(Svg))!;
}

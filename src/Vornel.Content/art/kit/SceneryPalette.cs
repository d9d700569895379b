namespace Vornel.Content;

/// <summary>The colours of a landscape from back to front. Night swaps these alone; figures keep their day colours.</summary>
public sealed record SceneryPalette(
    Color Sky,
    Color Haze,
    Color Peak,
    Color Far,
    Color Hill,
    Color Grass,
    Color Path,
    Color Bank,
    Color Sea,
    Color Deep
)
{
    public static readonly SceneryPalette Day = new(
        "#3d94e6",
        "#cdeefa",
        "#93b2e6",
        "#9fd3b4",
        "#7fc276",
        "#a3d65f",
        "#f8dfa4",
        "#bd8a66",
        "#3fc0dc",
        "#195aa8"
    );

    public static readonly SceneryPalette Night = new(
        "#141a4a",
        "#4a4f96",
        "#3a4486",
        "#2f5078",
        "#28586a",
        "#33705f",
        "#8a86a0",
        "#4a3f66",
        "#24609a",
        "#101f56"
    );
}

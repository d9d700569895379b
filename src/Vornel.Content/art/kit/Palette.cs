/*
 * Holds the colours that drawings share, as single colours and as materials of four tones. The
 * fields are static and read-only, so an edit here shows in whatever drawing names the value:
 * Purple covers most of the bat, and Gold makes the crow's goggles and beak. Drawings import these
 * names beside those of Kit and MonsterKit, so a new name that is already taken there can become
 * ambiguous where it is used bare.
 */
namespace Vornel.Content;

/// <summary>The game's colours and materials, meant for <c>using static</c>.</summary>
public static class Palette
{
    /// <summary>Outlines and symbols; nothing in the game is black.</summary>
    public static readonly Color Ink = "#2a1838";
    public static readonly Color Cream = "#fff6dd";
    public static readonly Color CastShade = "#4a1f5c";

    /// <summary>
    /// The tones of a material run from lightest to darkest, and a new row must keep that order,
    /// since drawings pick tones by role, such as Light, Base and Line. The hue shifts too: in
    /// Red's second tone green (43) is above blue (3f), but in its last blue (38) is above green
    /// (16), so scaling a light tone does not give the dark one.
    /// </summary>
    public static readonly Material Red = new("#ff9273", "#e8433f", "#ab2748", "#611638");
    public static readonly Material Coral = new("#ffb889", "#ff7357", "#d1435a", "#7a2244");
    public static readonly Material Orange = new("#ffc766", "#ff8a2b", "#d4522a", "#7c2a22");
    public static readonly Material Gold = new("#fff3a6", "#ffc93c", "#e08a24", "#80431c");
    public static readonly Material Lime = new("#e2f277", "#a9cf45", "#659c45", "#33562f");
    public static readonly Material Green = new("#a4e86a", "#45b653", "#23804f", "#14483a");
    public static readonly Material Pine = new("#4fa86a", "#277a52", "#19543f", "#10332c");
    public static readonly Material Teal = new("#b9fff0", "#45d8cc", "#2497ab", "#145470");
    public static readonly Material Roof = new("#6fd0e0", "#2f8fbf", "#28589b", "#1b2f63");
    public static readonly Material Blue = new("#9be0ff", "#3fa0f0", "#2a64c4", "#1a3478");
    public static readonly Material Navy = new("#7b8fd9", "#46529e", "#2e3170", "#1b1a45");
    public static readonly Material Purple = new("#c99bff", "#8d55e0", "#5c35ad", "#331c6b");
    public static readonly Material Plum = new("#b98be8", "#7d52bd", "#52358e", "#2d1b58");
    public static readonly Material Pink = new("#ffc0c4", "#f98aa0", "#cf5686", "#7a2a58");

    public static readonly Material Skin = new("#ffe9cf", "#ffcfa3", "#ec9c7f", "#9c4f48");
    public static readonly Material Tan = new("#f7c79a", "#e0a070", "#b8715a", "#70383a");
    public static readonly Material Hair = new("#b8603e", "#7f3a30", "#54242f", "#301626");
    public static readonly Material Fur = new("#cf9674", "#9c604e", "#6b3c47", "#3a1f30");
    public static readonly Material Hide = new("#a8704e", "#7a4838", "#532e35", "#301a29");
    public static readonly Material Ivory = new("#fffdf2", "#f8e9c8", "#d2b09a", "#7b5560");
    public static readonly Material Snow = new("#ffffff", "#f1f0ff", "#b9b3e0", "#5d5590");

    public static readonly Material Wood = new("#e0a467", "#b06d3d", "#7c4335", "#48242a");
    public static readonly Material Stone = new("#fff3d9", "#ecd3ae", "#b8969a", "#65485e");
    public static readonly Material Pale = new("#ddd6dc", "#a59db6", "#6f6a92", "#363354");
    /// <summary>
    /// Ends in the same darkest tone as Pale, so the two differ only in their first three.
    /// </summary>
    public static readonly Material Rock = new("#c4bdd2", "#8983a4", "#595680", "#363354");
    public static readonly Material Steel = new("#f4faff", "#b6c6dc", "#7684b0", "#3a3f68");
    public static readonly Material Iron = new("#8d93b8", "#585d86", "#3b3a63", "#221d3f");
}

/*
 * Draws the icon on a 128 by 128 canvas from back to front: the blue bubble, a pale disc, the dark
 * initial, a glint, and last a small gold star, turned 12 degrees, at the upper right.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The window's icon: a bubble whose symbol is the game's initial.</summary>
public static class GameIcon
{
    public static readonly Drawing Picture = new(
        "icon",
        128,
        128,
        () =>
            Group(
                Inked(8, Form(Oval(0, -1, 58), Blue).Deep(9)),
                Patch(Oval(0, -1, 42), Linear(Color.White, "#d5ecff"), 3, Blue.Line),
                Line("-21,-20! 0,26! 21,-20!", Ink, 14),
                Glint("-48,-15,3 -37,-35,7 -17,-48,3", 0.9f),
                Inked(5, Form(Star(4, 21, 8.5f), Gold)).Turned(12).At(39, -39)
            )
    );
}

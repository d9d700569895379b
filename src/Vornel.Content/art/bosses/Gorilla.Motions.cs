/*
 * Animates the gorilla and joins his motions into a state machine steered by flags such as "Skill"
 * and "Smooth". Motions reach the parts by the names that Skeleton gives them, so a part renamed
 * there must be renamed here too. Small loops are layered into larger ones: Strum goes into
 * Groove, and Groove serves alone for standing and with Stride for walking. Moves comes last
 * because static fields fill in textual order and it reads the motions above it.
 */
using static Vornel.Engine.Curve;

namespace Vornel.Content;

public static partial class Gorilla
{
    /// <summary>
    /// Four of these loops fill Groove's 1.2, so strumming and nodding come round together. A wave
    /// swings about its centre: the forearm goes from -6 to 12 degrees.
    /// </summary>
    private static readonly Motion Strum = Motion
        .Loop(0.3f)
        .Turn("forearm", Wave(9, centre: 3))
        .Turn("near arm", Wave(2, phase: 0.2f));

    /// <summary>
    /// Keep this length equal to Groove's, because Moves layers the two for walking and the nods
    /// would otherwise drift off the steps.
    /// </summary>
    private static readonly Motion Stride = Motion.Loop(1.2f).Striding(swing: 22, lift: 12, bounce: 4);

    /// <summary>He nods to the beat, twice to a step.</summary>
    private static readonly Motion Groove = Motion
        .Loop(1.2f)
        .Turn("body", Wave(4))
        .ScaleY("body", Wave(0.02f, cycles: 2, centre: 1))
        .Turn("head", Wave(6, cycles: 2, centre: 1))
        .MoveY("head", Wave(-3, cycles: 2))
        .Turn("crest", Wave(7, phase: -0.2f, cycles: 2))
        .Turn("jaw", Wave(5, cycles: 2, centre: 2))
        .Turn("guitar", Wave(1.5f, cycles: 2))
        .With(Strum);

    /// <summary>The bunch leaves his hand, above his head, at 0.4.</summary>
    private static readonly Motion Throw = Motion
        .Once(1)
        .Turn("near arm", Keys((0, 0), (0.26f, 70), (0.32f, 76), (0.42f, 140), (0.6f, 146), (1, 0)))
        .Turn("forearm", Keys((0, 0), (0.26f, 140), (0.42f, 130), (0.6f, 130), (1, 0)))
        .Turn("body", Keys((0, 0), (0.3f, -12), (0.44f, 12), (0.65f, 9), (1, 0)))
        .Turn("head", Keys((0, 0), (0.3f, -8), (0.46f, -14), (1, 0)))
        .Turn("jaw", Keys((0.25f, 0), (0.42f, 22), (0.75f, 16), (1, 0)))
        .Turn("crest", Keys((0.3f, 0), (0.46f, -16), (0.6f, 10), (0.8f, 0)))
        .Show("bunch", 0.08f, 0.42f);

    /// <summary>Leaning back on the peel, in the middle of a solo.</summary>
    private static readonly Motion Slide = Motion
        .Loop(0.25f)
        .Turn("body", Wave(1.5f, centre: -22))
        .MoveY("root", -8)
        .Turn("far leg", -52)
        .Turn("near leg", -38)
        .Turn("head", -8)
        .Turn("crest", Wave(5, centre: -16))
        .Turn("jaw", 20)
        .Turn("forearm", Wave(14, cycles: 2))
        .Hide("eyes")
        .Show("glee")
        .Show("peel")
        .Puffing("chord")
        .Puffing("dust")
        .MoveX("dust", Ramp(0, 60));

    /// <summary>
    /// Strum is left out because both arm joints are taken: the near arm flails between 90 and 130
    /// degrees while the forearm stays bent at 110. The eyes are hidden so that they don't show
    /// together with the wince.
    /// </summary>
    private static readonly Motion Flee = Motion
        .Loop(0.32f)
        .Striding(swing: 44, lift: 18, bounce: 8)
        .Turn("body", 14)
        .Turn("jaw", 18)
        .Turn("crest", -18)
        .Turn("near arm", Wave(20, centre: 110))
        .Turn("forearm", 110)
        .Hide("eyes")
        .Show("wince")
        .Puffing("dust");

    /// <summary>
    /// The chord has its own loop of 0.5, so it puffs twice in each round of 1, once for each of
    /// the two arm swings.
    /// </summary>
    private static readonly Motion Gloat = Motion
        .Loop(1)
        .Turn("near arm", Wave(14, cycles: 2, centre: 100))
        .Turn("forearm", Wave(16, cycles: 2, centre: 150))
        .Turn("crest", Wave(8, cycles: 4))
        .With(Motion.Loop(0.5f).Puffing("chord"));

    /// <summary>One last chord; then the guitar drops, and he sits down hard and slumps.</summary>
    private static readonly Motion Death = BossMoves
        .DeathThroes()
        .Puffing("chord", 0, 0.25f)
        .Tossing("guitar", 0.22f, -70, 70, 22, rise: 70)
        .Turn("near arm", Keys((0, 90), (0.25f, 100), (0.4f, 60), (0.52f, -8)))
        .Turn("forearm", Keys((0, 130), (0.25f, 140), (0.52f, 84)))
        .Turn("far arm", Keys((0.22f, 0), (0.32f, -50), (0.52f, 30)))
        .Turn("jaw", 20)
        .Turn("head", Keys((0, -16), (0.25f, -16), (0.45f, -8), (0.56f, 18)))
        .Turn("crest", Keys((0.48f, 0), (0.62f, -24)))
        .ScaleY("crest", Keys((0.48f, 1), (0.62f, 0.6f)))
        .MoveY("root", Keys((0.25f, 0), (0.34f, 34), (0.45f, -42), (0.5f, -30), (0.55f, -40)))
        .ScaleY("body", Keys((0.42f, 1), (0.46f, 0.86f), (0.54f, 0.96f)))
        .Turn("far leg", Keys((0.28f, 0), (0.44f, -84)))
        .Turn("near leg", Keys((0.28f, 0), (0.44f, -76)))
        .Show("daze", 0.46f)
        .Turn("daze", Wave(12, cycles: 6))
        .Puffing("dust", 0.44f, 0.68f);

    /// <summary>
    /// "Smooth" outranks "Skill": with both flags on, the Skill condition fails on its second half
    /// and the slide holds. Without that half, both jumps would be open at once and compete. Throw
    /// and Slide return to "Move" when their own flag goes off, so whoever sets a flag must also
    /// clear it.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Groove.With(Stride), Gloat)
        .Standing(Groove)
        .Fleeing(Flee)
        .State("Skill", Throw)
        .State("Smooth", Slide)
        .Dying(Death)
        .GoFromAny("Smooth", When.On("Smooth"))
        .GoFromAny("Skill", When.On("Skill") & When.Off("Smooth"))
        .Go("Smooth", "Move", When.Off("Smooth"))
        .Go("Skill", "Move", When.Off("Skill"));
}

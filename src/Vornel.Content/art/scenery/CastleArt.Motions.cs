/*
 * Defines how the castle moves: a breeze that loops, a single flourish, and the state machine that
 * switches between them on the trigger "Skill". Flicker and Sparks, a flame loop and a particle
 * style, are public and are not used by the machine. Breeze feeds Flourish and both feed Machine,
 * so the three must keep this order.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

public static partial class CastleArt
{
    /// <summary>The child that the flourish activates.</summary>
    public const string SparksChild = "Sparks";

    /// <summary>
    /// Loops of 1.5, 2.3 and 3.7 seconds run side by side; they come back into step only after some
    /// 21 minutes, so the sway does not look repeated.
    /// </summary>
    private static readonly Motion Breeze = Motion
        .Loop(1.5f)
        .Turn("Flag", Curve.Wave(4))
        .ScaleX("Flag", Curve.Wave(0.05f, 0.2f, centre: 1))
        .Turn("FlagTip", Curve.Wave(7, -0.25f))
        .With(Motion.Loop(3.7f).Turn("Banner", Curve.Wave(1.6f)))
        .With(Motion.Loop(2.3f).Scale("Foam", Curve.Wave(0.05f, centre: 1)));

    /// <summary>
    /// Breeze is included so that the idle sway goes on. The scales of walls and flag end at 1, the
    /// banner's turn at 0 and the tint at 0, because the machine returns to "Idle" without a blend
    /// and a leftover would show as a jump.
    /// </summary>
    private static readonly Motion Flourish = Motion
        .Once(1.4f)
        .With(Breeze)
        .Tint("Walls", new Color(1.2f, 1.12f, 0.9f), Curve.Keys((0, 0), (0.08f, 1), (0.7f, 0)))
        .ScaleX("Walls", Curve.Keys((0, 1), (0.07f, 1.03f), (0.18f, 0.985f), (0.32f, 1)))
        .Scale("Flag", Curve.Keys((0, 1), (0.12f, 1.35f), (0.7f, 1.2f), (1, 1)))
        .Turn("FlagTip", Curve.Wave(7, cycles: 5))
        .Turn("Banner", Curve.Through(0, 12, -9, 6, -3, 0))
        .Show("Aura")
        .Scale("Aura", Curve.Settle(0.4f, 1.3f))
        .Fade("Aura", Curve.Keys((0, 0), (0.08f, 1), (0.8f, 0)))
        .Show(SparksChild);

    /// <summary>The trigger "Skill" has the castle answer its hero's skill.</summary>
    public static readonly StateMachine Machine = new StateMachine()
        .State("Idle", Breeze)
        .State("Skill", Flourish)
        .Go("Idle", "Skill", When.On("Skill"), blend: 0)
        .GoAtEnd("Skill", "Idle", blend: 0);

    /// <summary>
    /// The flames have different curves and turn two and three times a loop, so they do not move as
    /// a pair. Each Through list starts and ends at 1 to close the loop.
    /// </summary>
    public static readonly Motion Flicker = Motion
        .Loop(1.3f)
        .ScaleY("LeftFlame", Curve.Through(1, 1.15f, 0.92f, 1.08f, 0.95f, 1))
        .Turn("LeftFlame", Curve.Wave(5, cycles: 2))
        .ScaleY("RightFlame", Curve.Through(1, 0.9f, 1.1f, 0.96f, 1.16f, 1))
        .Turn("RightFlame", Curve.Wave(5, 0.4f, cycles: 3))
        .Fade("Spill", Curve.Through(1, 0.8f, 0.95f, 0.85f, 1));

    public static readonly ParticleStyle Sparks = new(new Drawing("castle spark", () => Spark(0, 0, 18)))
    {
        // Pairs are ranges, so the sparks of one burst differ in path, life, size and spin.
        Burst = 26,
        Area = new Vector2(170, 20),
        Direction = (40, 125),
        Speed = (320, 720),
        Gravity = 480,
        Life = (0.7f, 1.3f),
        Size = (0.4f, 1),
        Spin = (-200, 200),
        Colors = [Color.White, Gold.Light, Gold.Base],
    };
}

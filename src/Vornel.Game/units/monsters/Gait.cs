namespace Vornel.Game;

/// <summary>
/// Matches a monster's figure to its speed, which is all that stories and bosses set: it tells the animator when the monster
/// stands or flees, and faces the figure the way that it goes.
/// </summary>
public sealed class Gait : Component
{
    public const string Standing = "Standing";
    public const string Fleeing = "Fleeing";

    /// <summary>
    /// A story brings its actor on and takes it off with its feet on the screen's edge, where half of it would show. Over
    /// the last stretch before the edge its figure is therefore carried out of sight.
    /// </summary>
    private const float Wings = 0.5f;
    private const float WingsShift = 0.8f;

    private Monster monster = null!;

    protected override void OnCreate() => monster = Object.Get<Monster>();

    protected override void OnAnimate()
    {
        bool isFleeing = monster.MonsterSpeed < 0;
        monster.anim.SetBool(Standing, monster.MonsterSpeed == 0);
        monster.anim.SetBool(Fleeing, isFleeing);

        // The archer's wind turns the model itself, and the figure must not turn it back.
        var model = monster.GetMonsterModel();
        var figure = model.Children[0];
        float facing = isFleeing && model.LocalScale.Z > 0 ? -1 : 1;
        figure.LocalScale = figure.LocalScale with { X = MathF.CopySign(figure.LocalScale.X, facing) };

        float pastEdge = Object.Position.X - VornelConfig.GetCurrentLevel().screenRangeMax.X;
        float offStage = monster is { IsBoss: false, isInvincible: true } ? MathF.Max(0, 1 + pastEdge / Wings) : 0;
        figure.Position = model.Position + Vector3.UnitX * (offStage * WingsShift);
    }
}

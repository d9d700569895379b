namespace Vornel.Game;

/// <summary>A brief slow motion that belongs to no hero.</summary>
public sealed class MonsterSlow() : SlowMotion(skillTime: 0.6f);

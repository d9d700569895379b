namespace Vornel.Game;

/// <summary>The dragon's beam. A special bubble that it bursts is left for the hero's next hit on that monster to answer.</summary>
public sealed class Dragon_LightBeam : SweepingBeam;

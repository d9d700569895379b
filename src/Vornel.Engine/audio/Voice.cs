namespace Vornel.Engine;

/// <summary>One playing of a clip, listed in every frame until it ends or is stopped.</summary>
/// <param name="Id">New for each playing.</param>
/// <param name="Elapsed">Seconds since it began.</param>
public readonly record struct Voice(int Id, SoundClip Clip, float Volume, bool Loop, float Elapsed);

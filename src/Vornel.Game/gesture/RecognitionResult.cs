using static System.FormattableString;

namespace Vornel.Game;

/// <summary>The name given to a stroke, and how well the stroke fits it: about 1 for a perfect match.</summary>
public sealed class RecognitionResult(string _name, double _score)
{
    /// <summary>The name of a stroke that matches nothing.</summary>
    public const string Unknown = "Unknown";

    public string name = _name;
    public double score = _score;

    public void Print() =>
        Log.Warning(
            Invariant(
                $"$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$==============>  Drop mouse: restult:  name: {name}  score:  {score}"
            )
        );
}

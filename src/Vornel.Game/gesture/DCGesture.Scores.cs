namespace Vornel.Game;

// The pass and good marks are one pair for all runes, in per cent. No stroke is held to them: every name is reported.
public sealed partial class DCGesture
{
    private const string AllRunes = "All";

    private int m_nPassScore = 90;
    private int m_nOkScore = 95;

    public bool m_IsDebugMode { get; private set; }

    /// <summary>The rune last chosen to be recognised alone.</summary>
    public string? CurRuneName { get; private set; }

    /// <summary>Chooses what is recognised ("dist": distinguish): "All", or one rune.</summary>
    public void SetCurDistRune(string name)
    {
        if (name == AllRunes)
        {
            geometricrec.loadTemplates();
            (m_nPassScore, m_nOkScore) = (93, 95);
            return;
        }

        var info = FindGesture(name);
        geometricrec.loadOneTemplates(name);
        CurRuneName = name;
        (m_nPassScore, m_nOkScore) = (info.pass, info.good);
    }

    public GestureInfo FindGesture(string gename) => new();

    public void SetDebugMode(bool isDebug) => m_IsDebugMode = isDebug;

    public int GetPassScore4Debug(string name) => m_nPassScore;

    public float GetPassScore(string name) => m_nPassScore / 100f;

    public void SetPassScore(string name, int PassScore) => m_nPassScore = PassScore;

    public int GetOkScore4Debug(string name) => m_nOkScore;

    public float GetOkScore(string name) => m_nOkScore / 100f;

    public void SetOkScore(string name, int OkScore) => m_nOkScore = OkScore;
}

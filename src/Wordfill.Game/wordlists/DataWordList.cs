namespace Wordfill.Game;

/// <summary>
/// A word list whose entries and fixed levels live in the embedded data file of its language. The languages
/// differ only in their data, so each list is this class named for its language.
/// </summary>
#pragma warning disable IDE1006 // builder names are the word-list family's own
public abstract class DataWordList : IWords
{
    private readonly WordListData data;
    private List<string>? letters3;
    private List<string>? letters4;
    private List<string>? letters5;
    private List<string>? letters6;

    protected DataWordList(string code)
    {
        data = new WordListData(code);
    }

    public IReadOnlyList<string> Letters3 => letters3 ??= setup_3letters();

    private List<string> setup_3letters() => data.Entries(3);

    public IReadOnlyList<string> Letters4 => letters4 ??= setup_4letters();

    private List<string> setup_4letters() => data.Entries(4);

    public IReadOnlyList<string> Letters5 => letters5 ??= setup_5letters();

    private List<string> setup_5letters() => data.Entries(5);

    public IReadOnlyList<string> Letters6 => letters6 ??= setup_6letters();

    private List<string> setup_6letters() => data.Entries(6);

    public int GetNumberOfFixedLevels() => WordListData.GetNumberOfFixedLevels();

    public Level GetFixedLevel(int levelNumber) => data.GetFixedLevel(levelNumber);
}
#pragma warning restore IDE1006

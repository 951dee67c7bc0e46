namespace Wordfill.Game.Tests.Localisation;

internal static class TableAsserts
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    public static string TextOf(ITranslation table, string member) =>
        (string)typeof(ITranslation).GetProperty(member)!.GetValue(table)!;

    /// <summary>The 24 book names in order, and the default for every number outside them.</summary>
    public static void BookNames(ITranslation table, string[] names, string fallback)
    {
        Assert.Equal(names, Enumerable.Range(0, ITranslation.BookNameCount).Select(table.GetBookName));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal(fallback, table.GetBookName(outside));
        }
    }
}

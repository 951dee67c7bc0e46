/*
 * Pins how WordEntry cuts a stored entry into word and meaning, and that WordOf agrees with the
 * word from Split.
 */
namespace Wordfill.Game.Tests.Wordlists;

public class WordEntryTests
{
    /// <summary>
    /// DOG has no separator and DVĪNIS_ nothing after it; both give an empty meaning.
    /// </summary>
    [Theory]
    [InlineData("DOG", "DOG", "")]
    [InlineData("DVĪNIS_", "DVĪNIS", "")]
    [InlineData("BAD_BATH / BATHROOM", "BAD", "BATH / BATHROOM")]
    [InlineData("KAT_CAT ", "KAT", "CAT ")]
    [InlineData("HUS_HOUSE\u00a0", "HUS", "HOUSE\u00a0")]
    [InlineData("AB_C_D", "AB", "C_D")]
    public void An_entry_splits_at_its_first_separator_and_keeps_the_meaning_untrimmed(string entry, string word, string meaning)
    {
        Assert.Equal((word, meaning), WordEntry.Split(entry));
        Assert.Equal(word, WordEntry.WordOf(entry));
    }
}

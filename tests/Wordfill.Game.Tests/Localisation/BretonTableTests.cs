/*
 * Checks the Breton text table, TranslationsFRBR, through one shared instance. Literal texts are
 * compared by member name, and a walk over ITranslation.TextMemberNames lists those that equal the
 * English table. Other tests fill the percentage and level placeholders, the latter after
 * upper-casing with TextCase for the language code "frbr". The last ones fix the form of the help
 * text and the name given for an index outside the book list.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class BretonTableTests
{
    private static readonly ITranslation breton = new TranslationsFRBR();

    /// <summary>
    /// Mission and Missions share one word, so both rows expect "kefridi". The privacy rows expect
    /// French, with the same wording as the French table has for these members.
    /// </summary>
    [Theory]
    [InlineData("DevelopedHaldexo", "diorroet gant \nHALDEXO STUDIOS")]
    [InlineData("Play", "deoc’h da c’hoari")]
    [InlineData("Next", "war-lerc’h")]
    [InlineData("MissionsWords", "c’hoariit _ ger")]
    [InlineData("LevelXCompleted", "live _ echu")]
    [InlineData("CompletedPlaceholder", "pennad _ echu")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Sellit ouzh ur video evit gounit {0} pezh ouzhpenn")]
    [InlineData("UnlockedFom20", "Da gaout adalek al live 20")]
    [InlineData("Mission", "kefridi")]
    [InlineData("Missions", "kefridi")]
    [InlineData("PrivacyPolicyTitleNewUser", "Bienvenue !")]
    [InlineData("PrivacyPolicyTermsLink", "Conditions d'utilisation")]
    [InlineData("PrivacyPolicyDescription", "Pour continuer à jouer, vous devez confirmer que vous acceptez nos conditions d'utilisation et que vous avez lu notre politique de confidentialité.")]
    public void The_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(breton, member));

    [Fact]
    public void Only_four_texts_stay_english()
    {
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(breton, m) == TextOf(english, m));
        // Sorted by ordinal value, so the expected list doesn't depend on the order in which
        // TextMemberNames gives the members.
        Assert.Equal(["Advertisement", "FollowFacebook", "NoMeaning", "Share"], same.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_completed_by_line_ends_at_the_percentage()
    {
        var line = string.Format(CultureInfo.InvariantCulture, breton.CompletedByPercentage, "95,44");
        // This line is stored in capitals, unlike the lower-case texts around it, and nothing may
        // follow the percent sign.
        Assert.Equal("KASET DA BENN GANT 95,44%", line);
    }

    [Fact]
    public void The_level_headline_keeps_its_number_when_upper_cased()
    {
        // Upper-casing comes first and must leave the "_" alone, or there would be nothing to
        // replace: "live _ echu" becomes "LIVE _ ECHU", then "LIVE 12 ECHU".
        var shown = TextCase.ToUpperFor(breton.LevelXCompleted, "frbr").Replace("_", "12", StringComparison.Ordinal);
        Assert.Equal("LIVE 12 ECHU", shown);
        // The curly apostrophe has no upper-case form and must come through unchanged.
        Assert.Equal("DEOC’H DA C’HOARI", TextCase.ToUpperFor(breton.Play, "frbr"));
    }

    [Fact]
    public void The_help_text_is_one_paragraph_without_a_closing_full_stop()
    {
        var help = breton.HowToPlayDescription;
        // Paragraphs elsewhere are parted by line breaks, so the absence of any makes this a
        // single paragraph.
        Assert.DoesNotContain('\n', help);
        Assert.False(help.EndsWith('.'), help);
        Assert.Equal(help.Trim(), help);
    }

    /// <summary>
    /// Index 24 gives "laouen" and not "mintin", so an index past the end does not start again from
    /// 0. Entry 15 holds the same word as the fallback.
    /// </summary>
    [Theory]
    [InlineData(0, "mintin")]
    [InlineData(4, "peoc’h")]
    [InlineData(11, "hañv")]
    [InlineData(15, "laouen")]
    [InlineData(23, "roue")]
    [InlineData(24, "laouen")]
    [InlineData(-1, "laouen")]
    [InlineData(int.MinValue, "laouen")]
    public void Book_names_cycle_and_fall_back_to_laouen(int index, string name) =>
        Assert.Equal(name, breton.GetBookName(index));
}

namespace Ashveil.Engine;

/// <summary>
/// Where a line may end: after a space, between Chinese or Japanese characters, between Thai syllables.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.:;!?%)]}…、。，．：；！？％）］」』】》〉・ー々～ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{（［「『【《〈";

    // Thai has no spaces between words. These letters always open and close a syllable, which is safe without a
    // dictionary.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆฯ์";

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\t' or '\u200B' or '\u3000';

    public static bool Allows(char before, char after)
    {
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsBlank(before)
            || (before == '-' && char.IsLetter(after))
            || IsHanOrKana(before) || IsHanOrKana(after)
            || ThaiOpeners.Contains(after) || ThaiClosers.Contains(before);
    }

    private static bool IsHanOrKana(char character) => character
        is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}

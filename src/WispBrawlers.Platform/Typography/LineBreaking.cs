namespace WispBrawlers.Platform.Typography;

/// <summary>Where a line may end: after a space or hyphen, and between Japanese characters except beside certain marks.</summary>
internal static class LineBreaking
{
    const string NeverStartsLine = "、。，．・：；？！ー〜…）」』】〕ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.!?:;)%";
    const string NeverEndsLine = "（「『【〔(";

    public static bool Allowed(char before, char after)
    {
        if (after is ' ' or '　' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsJapanese(before) || IsJapanese(after);
    }

    static bool IsJapanese(char character) => character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}

namespace WispBrawlers.Battle.Lesson;

/// <summary>Checks that the first battle's script has every step in every language, and points only at what exists.</summary>
public sealed class LessonCheck : ContentCheck
{
    protected override void Check()
    {
        const string File = Tutorial.Script + ".xml";
        foreach (var language in Enum.GetValues<LanguageChoose>())
        {
            foreach (var step in Tutorial.Load(language))
            {
                var isSpeech = (LessonStep)step.id is LessonStep.Welcome or LessonStep.Farewell;
                var isMarked = step.idObject >= 0 && step.idObject <= FormTutorialInGameView.Marked.Count;
                Require(step.strInfor.Length > 0, File, $"step {step.id + 1} has no text in {language}");
                Require(isSpeech ? step.idObject == -1 : isMarked, File, $"step {step.id + 1} can't point at {step.idObject}");
            }
        }
    }
}

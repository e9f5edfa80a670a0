namespace WispBrawlers.Battle.Lesson;

/// <summary>One step of the first battle's tutorial.</summary>
/// <param name="id">Its place, from 0.</param>
/// <param name="strInfor">Its text.</param>
/// <param name="idObject">What it points at; -1 for a message of the narrator.</param>
public readonly record struct Tutorial(int id, string strInfor, int idObject)
{
    public const string Script = "Tutorial/TutorialInGame";

    public static Tutorial[] Load(LanguageChoose language)
    {
        var script = new ReadXML(Script);
        return
        [
            .. Enumerable.Range(0, (int)LessonStep.Done)
                .Select(id => TutorialUpgrade.Read(script, id, language))
                .Select(step => new Tutorial(step.id, step.strInfor, step.idObject)),
        ];
    }
}

namespace WispBrawlers.Menus.Story;

/// <summary>A saga on the story map: its row of the table and its card on the shelf.</summary>
public sealed record SagaChoose(SagaInfor sagaInfors, ItemChapterSaga itemChaperSaga)
{
    public SAGA type => sagaInfors.type;

    public Key NameSaga => sagaInfors.name;
}

/*
 * Requires levels numbered from 1 without gaps and sagas that split them into adjoining ranges, so
 * that StoryTable.SagaOf finds exactly one saga for each level.
 */
namespace WispBrawlers.Content;

/// <summary>Checks that the levels can be fought and that the sagas cover them without a gap.</summary>
public sealed class StoryTableCheck : ContentCheck
{
    protected override void Check()
    {
        Rows("story-levels", StoryTable.Levels, CheckLevel, count: VariableSystem.StoryLevels);
        Rows("sagas", StoryTable.Sagas, CheckSaga, count: Enum.GetValues<SAGA>().Length);
    }

    static void CheckLevel(LevelData level, Row row)
    {
        row.Require(level.idLevel == row.Index + 1, "is out of order");
        row.RequireHero((int)level.enemy);
        row.Require(Utils.GetFloat(level.damesSkill) > 0, $"the damage \"{level.damesSkill}\" is not a positive number");
        row.Require(level is { hpMax: > 0, kiMax: > 0, coinAdd: > 0 }, "needs HP, KI and a reward");
    }

    static void CheckSaga(SagaInfor saga, Row row)
    {
        // Each saga starts right after the one before it: if that ends at level 10, this one must
        // start at 11. Equal first and last levels are allowed, which makes a saga of one level.
        var first = row.Index == 0 ? 1 : StoryTable.Sagas[row.Index - 1].levelMax + 1;
        row.Require((int)saga.type == row.Index, "is out of order");
        row.Require(saga.levelMin == first && saga.levelMax >= first, $"must run from level {first}");
        if (row.Index == StoryTable.Sagas.Count - 1)
            row.Require(saga.levelMax == StoryTable.Levels.Count, "must end at the last level");
    }
}

using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Story;

/// <summary>What the story's screens show of a saga.</summary>
public static class SagaLooks
{
    extension(SagaInfor saga)
    {
        public int Length => saga.levelMax - saga.levelMin + 1;

        /// <summary>The hero id of its last opponent.</summary>
        public int Master => (int)StoryTable.Levels[saga.levelMax - 1].enemy;

        public Arena Scenery => Arena.All[(int)saga.type % Arena.All.Count];

        /// <param name="reached">The player's highest open level.</param>
        public int LevelsCleared(int reached) => Math.Clamp(reached - saga.levelMin, 0, saga.Length);
    }
}

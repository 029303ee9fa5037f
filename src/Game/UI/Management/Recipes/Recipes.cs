/*
 * Adds members to SeafoodType and CollectionModel that answer questions about one recipe. Recipe
 * finds the player's page for a seafood and wraps its info in a new model set to one stage. The
 * members of CollectionModel then read that index, so the stage must be set before they are used.
 * Claim writes the result back to the player.
 */
namespace Korvallo.UI;

/// <summary>What the recipe book, the album and the showcase have in common.</summary>
static class Recipes
{
    public const int Stages = 3;

    static PlayerModel Player => DataStatic.player;

    extension(SeafoodType seafood)
    {
        public string Name => Mgr.localizationMgr.GetStr($"{seafood}");
        public Sprite? Picture => UpgradeScreen.FishIcon((int)seafood + 1);

        /// <summary>Stage 0 is the raw fish.</summary>
        public CollectionModel Recipe(int stage) =>
            new(Player.collectionModels.First(page => page.GetSeafoodType() == seafood).GetInfo()) { index = stage };
    }

    extension(CollectionModel recipe)
    {
        // Rewards count from 0 and products from 1, so the product of stage 1 looks up reward 0.
        public bool IsClaimed => recipe.IsGetReward(recipe.index - 1);

        /// <summary>It is made here, or was in an earlier chapter.</summary>
        public bool IsKnown => recipe.IsUnlock() || recipe.IsClaimed;

        public string Price => recipe.GetPrice(recipe.index);

        public string BackdropName =>
            recipe.IsKnown ? $"CollectionPanel/seafood_lv{recipe.index}" : "CollectionPanel/seafood_lv_dis";

        public string UnlockCondition
        {
            get
            {
                var (texts, seafood) = (Mgr.localizationMgr, recipe.GetSeafoodType());
                var levels = Player.GetMachineNextAppearanceLevel((eMachineType)(seafood + 1));
                // The level list starts at stage 2: stage 2 reads levels[0] and stage 3 reads
                // levels[1]. Stage 1 has no level to reach, so its text names the seafood alone.
                return recipe.index > 1
                    ? texts.GetStr("CollectionPanel_UnlockConditions", levels[recipe.index - 2], seafood.Name)
                    : texts.GetStr("CollectionPanel_NeedUnlock", seafood.Name);
            }
        }

        public Sprite? PictureIn(bool colour) =>
            Mgr.assetMgr.LoadSprite(
                "SeafoodIcon",
                string.Format(
                    colour ? Const.PRODUCT_ICON : Const.PRODUCT_DISICON,
                    (int)recipe.GetSeafoodType(),
                    recipe.index
                )
            );

        /// <summary>Pays its gems, once.</summary>
        public void Claim()
        {
            if (recipe.IsClaimed)
                return;

            // Marked before the gems are paid, so whatever reacts to the new balance finds the
            // reward already claimed.
            recipe.SetGetReward(recipe.index - 1);
            Player.SetGem(Player.GetGem() + recipe.GetGem(recipe.index), needTween: true);
        }
    }
}

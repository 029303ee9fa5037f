namespace Korvallo.UI;

/// <summary>What the managers' screens all say in the same way.</summary>
static class ManagerWording
{
    const string NoIcon = "-1";

    public static string RarityName(string colour) => Mgr.localizationMgr.GetStr($"Common_{colour.UpperFirstChar()}");

    extension(ManagerModel manager)
    {
        public bool IsAtTopLevel => manager.GetLv() >= Const.MANAGER_MAX_LEVEL;

        /// <summary>The spare cards over those that the next level takes.</summary>
        public string CardCount(string shortColor) =>
            manager.IsCardEnough()
                ? $"{manager.GetUnusedCardNum()}/{manager.GetCurrentUpgradeCard()}"
                : $"<color={shortColor}>{manager.GetUnusedCardNum()}</color>/{manager.GetCurrentUpgradeCard()}";
    }

    extension(SkillModel skill)
    {
        public bool IsShown => skill.Icon != NoIcon;
    }
}

/*
 * Covers the piggy bank, which collects gems from machine rewards and from gems spent, and can be
 * broken open, raised a level or left until its day runs out. Tests fill the player's bank through
 * its model, open the screen from the HUD icon and compare widgets, gems and model. At level 1 the
 * bank holds 300 gems and opens from 150. A full bank starts a day's wait, and when the day is
 * over the bank is emptied.
 */
namespace Korvallo.Game.Tests;

public sealed class PiggyBankScreenTests : HudTest
{
    static DiamondCollectionModel Bank => Player.GetDiamondCollectionModel();

    DiamondCollectionPanelCom Screen => Game.Panel<DiamondCollectionPanel>().m_panel;

    DiamondCollectionNodeCom Icon => Hud.m_go.GetInChildren<DiamondCollectionNodeCom>()!;

    [Fact]
    public void A_half_full_bank_can_be_broken_open_and_pays_what_it_holds()
    {
        Start();
        Bank.AddMachineReward(140);
        OpenScreen();
        Assert.False(Screen.OpenButtonBtn.Interactable);
        Assert.Equal("Lv. 01", Screen.LvText.Text);

        // Spending adds half, rounded down: 21 spent gives 10, so 140 becomes 150 and just reaches
        // half of 300.
        Bank.AddDiamondCost(21);
        Game.Run(0.1f);
        Assert.Equal("150", Screen.NumTxt.Text);
        var gems = Player.GetGem();

        // The second click finds an empty bank, so the 150 gems are paid once only.
        Game.DoubleClick("DiamondCollectionPanel/Bottom/OpenButton");

        Assert.Equal((gems + 150, 0), (Player.GetGem(), Bank.CurrentDiamond));
        Assert.Equal("0", Screen.NumTxt.Text);
    }

    [Theory]
    [InlineData(23, true, "01:00:00")]
    [InlineData(25, false, null)]
    public void A_full_bank_waits_a_day_across_a_restart_and_its_screen_follows(
        int hoursAway,
        bool isFull,
        string? left
    )
    {
        Start();
        Bank.AddMachineReward(300);
        Assert.True(Bank.CanLevelUp);

        Game.Restart(away: TimeSpan.FromHours(hoursAway));
        Mgr.uiMgr.CloseUntilMainPanel();
        OpenScreen();

        Assert.Equal(isFull, Screen.TimerImg.Node.ActiveSelf);
        Assert.Equal(!isFull, Screen.SliderSetLygp.ActiveSelf);
        Assert.Equal(isFull, Icon.m_redPoint.ActiveSelf);
        // The clock has run a little since the bank was filled, so the time left may be up to a
        // minute short.
        if (left is not null)
            Assert.InRange(
                TimeSpan.Parse(Screen.TimerText.Text),
                TimeSpan.Parse(left) - TimeSpan.FromMinutes(1),
                TimeSpan.Parse(left)
            );
        else
            Assert.Equal("0", Screen.NumTxt.Text);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(300, true)]
    public void Gems_that_drop_in_before_the_capacity_is_known_open_the_day_only_for_a_full_bank(int gems, bool isFull)
    {
        Start();
        var info = new DiamondCollectionInfo();
        info.InitDefault();
        // A new model, apart from the player's, has not had an update yet and so does not know its
        // capacity.
        var bank = new DiamondCollectionModel(info);

        bank.AddMachineReward(gems);
        // Even 300 gems must not count as full yet. The first update decides: 20 stay short of the
        // capacity and 300 reach it.
        Assert.False(bank.CanLevelUp);

        Game.Run(0.1f);
        Assert.Equal(isFull, bank.CanLevelUp);
    }

    [Fact]
    public void A_day_that_runs_out_while_the_screen_is_open_empties_the_bank_at_once()
    {
        Start();
        Bank.AddMachineReward(300);
        OpenScreen();
        Assert.True(Screen.FullSetLygp.ActiveSelf);

        // The screen is not reopened, so it has to notice the end of the day by itself.
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Game.Run(0.1f);

        Assert.False(Screen.FullSetLygp.ActiveSelf);
        Assert.Equal(("0", 0), (Screen.NumTxt.Text, Bank.CurrentDiamond));
    }

    [Fact]
    public void A_full_bank_can_be_raised_a_level_which_pays_the_new_capacity()
    {
        Start();
        Bank.AddMachineReward(300);
        var gems = Player.GetGem();
        OpenScreen();

        Game.Click("DiamondCollectionPanel/LevlUpSet/OpenButton");

        // The upgrade pays 400, the capacity of level 2, not the 300 that were inside, and the
        // bank is no longer full.
        Assert.Equal((gems + 400, 2, false), (Player.GetGem(), Bank.Lv, Bank.CanLevelUp));
        Assert.Equal("Lv. 02", Screen.LvText.Text);
    }

    [Fact]
    public void At_the_top_level_the_rules_have_five_lines_and_there_is_no_upgrade()
    {
        Start();
        // Level 3 is the top and holds 500, so the bank is full and the missing upgrade is due to
        // the level alone.
        Bank.LevelCheck(3);
        Bank.AddMachineReward(500);
        OpenScreen();

        Assert.Equal(5, Screen.Detail_DescTxt.Text.Split('\n').Length);
        Assert.Equal((0f, false), (Screen.LvUpSetParentsLygp.Alpha, Screen.LvUpSetParentsLygp.CatchesTaps));
        // The click helper throws when the button cannot be tapped, which shows that the hidden
        // upgrade is out of reach.
        Assert.Throws<InvalidOperationException>(() => Game.Click("DiamondCollectionPanel/LevlUpSet/OpenButton"));
    }

    [Fact]
    public void The_icon_fills_with_the_bank_and_sends_at_most_fifteen_gems_flying_on_the_way_back()
    {
        Start();
        Game.Run(0.1f);
        // An empty bank still shows a tenth, so the picture never looks quite empty here.
        Assert.Equal(0.1f, Icon.m_piggy.FillAmount);

        Bank.AddMachineReward(100);
        Bank.AddMachineReward(100);
        Bank.AddDiamondCost(7);
        // 100 + 100 and half of 7, rounded down to 3, make 203 gems waiting to be animated on the
        // icon.
        Assert.Equal(203, Icon.AnimateDiamondCount);
        Assert.Equal(203f / 300, Icon.m_piggy.FillAmount, 0.001f);

        OpenScreen();
        Game.Click("DiamondCollectionPanel/CloseBtn");
        Game.Run(0.2f);

        // Coming back to the HUD uses up the waiting count, and only 15 of the 203 gems are drawn
        // in flight.
        Assert.Equal(0, Icon.AnimateDiamondCount);
        var flying = Icon.Node.Children.Where(child => child.Name == "Diamond" && child.ActiveSelf).ToList();
        Assert.Equal(15, flying.Count);

        // They set off from around the middle of the screen, where the player can see them.
        var middle = Hud.m_go.ScreenCenter;
        Assert.All(flying, gem => Assert.InRange(Vector2.Distance(gem.ScreenCenter, middle), 0, 120));
        Game.Run(2);
        // Two seconds later the flight is over and no gem may be left on the icon.
        Assert.Equal(0, Icon.Node.Children.Count(child => child.Name == "Diamond" && child.ActiveSelf));
    }

    void OpenScreen()
    {
        // Clicks the icon on the HUD, so nothing else may cover it when this is called.
        Game.Click(Icon.Node);
        Game.Run(0.5f);
    }
}

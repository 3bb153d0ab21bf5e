/*
 * Drives the cloud save panel in its backup and restore forms, through a headless game at the main
 * screen. Open shows the panel, initialises it without a callback and runs half a second before a
 * test reads it; the callback test makes those calls itself, to pass its own. Whether an upload
 * succeeds is set on the local platform's cloud store beforehand.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class CloudActionPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private CloudActionPanelView Panel => game.Views.CloudActionPanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePanelInThaiReadsInEnglishAndABackupNeverMadeShowsNoDate()
    {
        game.Player.SetLanguage(Language.Thai);
        // A date left in the settings would fill the label, so the key is removed before the panel
        // reads it.
        Settings.Delete(CommonString.LastCloudSaveDate);
        Open(restore: false);
        Assert.Equal(("Cloud Save", ""), (Panel.TitleText.Text, Panel.LastUploadText.Text));

        Open(restore: true);
        Assert.Equal(("Cloud Restore", "Restore"), (Panel.TitleText.Text, Panel.RestoreText.Text));
        Assert.Equal((false, true), (Panel.BackupGroup.Active, Panel.RestoreGroup.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUploadShowsItsOutcomeWithTheDateThatItStored(bool available)
    {
        LocalPlatform.Current.CloudStore.IsAvailable = available;
        Open(restore: false);
        // Single also requires that exactly one button is live, here and again on the result page.
        game.Tap(Panel.FindAll<GameButton>().Single(button => button.IsLive));

        Assert.Equal((false, true), (Panel.BackupGroup.Active, Panel.ResultGroup.Active));
        Assert.Equal(available ? "Cloud save success!" : "Cloud save failed!", Panel.TitleText.Text);
        Assert.Equal(available ? CloudActionPanelView.CloudSuccessKey : CloudActionPanelView.CloudFailKey, Panel.ResultIcon.Sprite?.Name);
        // A date may be stored only by a success; a failed upload must leave the key absent.
        Assert.Equal(available, Settings.HasKey(CommonString.LastCloudSaveDate));
        if (available)
            Assert.Contains(Settings.GetString(CommonString.LastCloudSaveDate), Panel.ResultDescription.Text);

        game.Tap(Panel.FindAll<GameButton>().Single(button => button.IsLive));
        Assert.False(Panel.IsShowing);
    }

    [Fact]
    public void TheAnswersGoToTheCallerAndLeaveThePanelOpen()
    {
        var answers = new List<bool>();
        Panel.Show();
        Panel.Init(restore: true, answers.Add);
        game.Run(0.5f);
        // Both answers go to one opening: reject gives false, restore gives true, and neither
        // closes the panel.
        Panel.OnRejectButtonClick();
        Panel.OnRestoreButtonClick();
        Assert.Equal([false, true], answers);
        Assert.True(Panel.IsShowing);
    }

    private void Open(bool restore)
    {
        Panel.Show();
        Panel.Init(restore, null);
        game.Run(0.5f);
    }
}

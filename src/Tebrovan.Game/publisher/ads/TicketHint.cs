namespace Tebrovan.Publisher;

/// <summary>Lies over a greyed video button while a ticket is all that it lacks, and tells what tickets are.</summary>
public static class TicketHint
{
    /// <summary>Starts hidden; the owner shows it while the button is off for want of a ticket.</summary>
    public static Button Over() => new Button("TicketHint", Explain).Filling().Inactive();

    private static void Explain()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey, 1);
        var popup = InfoPopup.Instance;
        popup.SetInfoText(LocaManager.Instance.GetText("Shop_VideoTicket_Desc"));
        popup.SetButtonText(LocaManager.Instance.GetText("General_OK"));
        popup.Show();
    }
}

namespace Platform.Review;

/// <summary>Decides whether the review prompt may come by itself, and hears the player's answer.</summary>
public interface IRatePromptController
{
    bool CanShowRateMyApp();
    void DidClickOnRemindLaterButton();
    void DidClickOnCancelButton();
    void DidClickOnOkButton();
}

namespace Mirvanta.Hub;

/// <summary>Sends a free text to the studio.</summary>
public sealed class Feedback : Modal
{
    private const int LongestMessage = 1000;

    private static readonly Phrase Question = new("چه چیزی را بهتر کنیم؟", "What should we do better?");
    private static readonly Phrase Sent = new("پیام شما با موفقیت ارسال شد!", "Your message is sent!");
    private static readonly Phrase NotSent = new("لطفا وصل بودن اینترنت را بررسی کنید", "Please check your Internet");

    public Feedback() : base(new Phrase("نظرت را بگو", "Tell us more"), Art.Badge(HubIcons.Comment, Palette.Teal)) => Holding(
        InputFeedback = new TextField { Placeholder = Question, IsMultiline = true, MaxLength = LongestMessage }
            .Named("Message").Sized(0, 170).FillWidth(),
        Actions(new TextButton(new Phrase("ارسال", "Send"), Palette.Leaf, SumbitFeedback, HubIcons.Send)));

    public TextField InputFeedback { get; }

    public void SumbitFeedback()
    {
        CoreManager.Instance.WaitingPopup.Open();
        PlayerService.Instance.SendFeedback(new FeedbackModel { feedback = InputFeedback.Text }, OnSendSuccess, OnSendError);
    }

    private static void OnSendError(string? text)
    {
        Log.Error("Error sending feedback: " + text);
        CoreManager.Instance.EndWait(NotSent);
    }

    private void OnSendSuccess(string text)
    {
        Log.Info("Send successful");
        CoreManager.Instance.EndWait(Sent);
        InputFeedback.Text = "";
        Close();
    }
}

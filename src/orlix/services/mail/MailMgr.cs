using System.ComponentModel;
using System.Net;
using System.Net.Mail;
using System.Text;

namespace Orlix;

/// <summary>Sends a player's feedback as an e-mail. Whatever goes wrong is logged, never thrown.</summary>
public sealed class MailMgr : TSingleton<MailMgr>
{
    /// <summary>Runs after each mail that was sent, on the mail client's thread.</summary>
    public Action? sentCallback;

    public bool IsInputInvalid(string? text) => string.IsNullOrWhiteSpace(text);

    public bool IsMailConfValid()
    {
        if (IsInputInvalid(MailConfig.mailSender) || IsInputInvalid(MailConfig.mailPWD)
            || IsInputInvalid(MailConfig.mailReceiver))
        {
            Log.e("MailConfig info missing.");
            return false;
        }

        return true;
    }

    /// <summary>Starts the send and returns at once.</summary>
    /// <param name="addr">The player's address. It is only quoted in the text.</param>
    public void SendFeedbackMail(string name, string addr, string content, string? attachmentPath = null)
    {
        if (!IsMailConfValid())
        {
            return;
        }

        var mail = new MailMessage();
        SmtpClient? client = null;
        void Release()
        {
            mail.Dispose();
            client?.Dispose();
        }

        try
        {
            Compose(mail, $"Name: {name}\nEmail: {addr}\n\nFeedback\n\n{content}", attachmentPath);
            client = GetSmtpClient();
            client.Port = MailConfig.smtpPort;
            client.UseDefaultCredentials = false;
            client.Credentials = new NetworkCredential(MailConfig.mailSender, MailConfig.mailPWD);
            client.EnableSsl = MailConfig.enableSSL;

            // The attachment is let go first, so that the callback may delete it.
            client.SendCompleted += (_, _) => Release();
            client.SendCompleted += OnMailSendComplete;
            client.SendAsync(mail, null);
        }
        catch (Exception e)
        {
            Release();
            LogFailure(e);
        }
    }

    public SmtpClient GetSmtpClient() => new(MailConfig.mailClient switch
    {
        MailConfig.MailClientType.HOTMAIL => OnlineConfig.S.hotmailSmtpHost,
        MailConfig.MailClientType.GMAIL => OnlineConfig.S.gmailSmtpHost,
        _ => MailConfig.customSmtp,
    });

    public void OnMailSendComplete(object? sender, AsyncCompletedEventArgs result)
    {
        if (result.Cancelled)
        {
            Log.i("Mail sending was cancelled");
        }
        else if (result.Error is { } error)
        {
            LogFailure(error);
        }
        else
        {
            Log.i("Mail sent!");
            try
            {
                sentCallback?.Invoke();
            }
            catch (Exception e)
            {
                // Nothing on this thread would catch it, and the process would end.
                Log.e(e);
            }
        }
    }

    private static void Compose(MailMessage mail, string body, string? attachmentPath)
    {
        mail.Subject = "Feedback from " + Application.ProductName;
        mail.From = new MailAddress(MailConfig.mailSender!, mail.Subject);
        mail.To.Add(MailConfig.mailReceiver);
        mail.BodyEncoding = Encoding.UTF8;
        mail.Body = body;
        if (!string.IsNullOrEmpty(attachmentPath))
        {
            mail.Attachments.Add(new Attachment(attachmentPath));
        }
    }

    // Servers like to quote the account in a refusal.
    private static void LogFailure(Exception error) => Log.e("Mail Error: " + (MailConfig.mailSender is { Length: > 0 } account
        ? error.ToString().Replace(account, "(sender)", StringComparison.OrdinalIgnoreCase)
        : error.ToString()));
}

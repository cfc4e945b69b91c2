/*
 * Sends feedback mails through MailMgr to an SMTP server on loopback and reads them as they came
 * over the wire. A test starts the server, builds an app whose mail settings point at it, and
 * calls Send, which returns once the mail is reported sent or an error is logged. The failure
 * cases also check that the log gives away neither the sender's address nor a password.
 */
using Orlix;

namespace Tests.Services;

public class MailTests
{
    /// <summary>
    /// Raised with Interlocked, so the callback may come on another thread than the test's.
    /// </summary>
    private int _sent;

    [IsolatedTheory]
    [InlineData("CUSTOM", "MailConfig", "m_CustomSmtp")]
    [InlineData("HOTMAIL", "OnlineConfig", "hotmailSmtpHost")]
    [InlineData("GMAIL", "OnlineConfig", "gmailSmtpHost")]
    public void AMailWithAnAttachmentArrives(string client, string asset, string hostField)
    {
        using var server = new LoopbackMailServer();
        // The custom host is emptied first, and the host under test is set last. For HOTMAIL and
        // GMAIL it thus stays empty, and a host read from the wrong field would fail; for CUSTOM
        // the last setting fills it again.
        using var app = new Headless(Account(server)
            .Setting("MailConfig", "m_CustomSmtp", "")
            .Setting("MailConfig", "m_MailClient", client)
            .Setting(asset, hostField, "127.0.0.1"));
        File.WriteAllBytes(app.Folder / "shot.png", [0, 1, 254, 255]);

        Send(app, app.Folder / "shot.png");

        var mail = Assert.Single(server.Mails);
        Assert.Contains("From: \"Feedback from Lunetra\" <game@example.org>\r\nTo: team@example.org\r\n", mail);
        Assert.Contains("Subject: Feedback from Lunetra\r\n", mail);
        // The body is 45 bytes, which makes 60 Base64 characters on one line. A longer text could
        // be wrapped at 76 and would not be found in one piece.
        Assert.Contains(Convert.ToBase64String("Name: Zoë\nEmail: z@example.net\n\nFeedback\n\nHi"u8), mail);
        // The four bytes of the attachment encode to AAH+/w==, which has both special characters
        // of Base64 and the padding.
        Assert.Matches(@"name=shot\.png[\s\S]*AAH\+/w==", mail);
        Assert.Equal(["Mail sent!"], app.Messages);
    }

    /// <summary>
    /// A receiver of spaces counts as missing. The server's refusal for "full" quotes the sender's
    /// address, which the log must show as "(sender)".
    /// </summary>
    [IsolatedTheory]
    [InlineData("m_MailReceiver", " ", "MailConfig info missing.")]
    [InlineData("m_MailReceiver", "no address", "Mail Error: System.FormatException")]
    [InlineData("m_MailReceiver", "full@example.org", @"^Mail Error: .*No room for mail from <\(sender\)>")]
    [InlineData("m_MailPWD", "open barley", "^Mail Error: System.Net.Mail.SmtpException")]
    [InlineData("m_CustomSmtp", "", "(?s)^Mail Error: .*host was not specified")]
    [InlineData("m_MailClient", "CUSTOM", "Mail Error: System.IO.FileNotFoundException", "missing.png")]
    public void AFailureIsLoggedWithoutTheAccount(string field, string value, string error, string? attachment = null)
    {
        using var server = new LoopbackMailServer();
        using var app = new Headless(Account(server).Setting("MailConfig", field, value));

        Send(app, attachment);

        var logged = Assert.Single(app.Messages);
        Assert.Matches(error, logged);
        Assert.DoesNotMatch("game@|open (sesame|barley)", logged);
        Assert.Equal((0, 0), (_sent, server.Mails.Count));
    }

    [IsolatedFact]
    public void AnUntrustedServerNeverSeesThePassword()
    {
        using var server = new LoopbackMailServer(secure: true);
        using var app = new Headless(Account(server).Setting("MailConfig", "m_EnableSSL", true));

        Send(app);

        Assert.Contains("certificate", Assert.Single(app.Logged(LogKind.Error)));
        // No login is counted, so the certificate was refused before the password was sent.
        Assert.Equal((0, 0, 0), (_sent, server.Logins, server.Mails.Count));
    }

    /// <summary>
    /// "nothing" matches no fixture, so the mail settings are there but hold no account. Without
    /// the settings file two errors are logged, in this order.
    /// </summary>
    [IsolatedTheory]
    [InlineData("nothing", "MailConfig info missing.")]
    [InlineData("resources/Config/MailConfig", "Not Find Mail Config File.|MailConfig info missing.")]
    public void WithoutAnAccountNothingIsSent(string leftOut, string errors)
    {
        using var app = new Headless(new Fixtures().Without(leftOut));
        Send(app);
        Assert.Equal(errors.Split('|'), app.Logged(LogKind.Error));
    }

    private static Fixtures Account(LoopbackMailServer server) => new()
    {
        ["resources/Config/MailConfig.json"] = $$"""
            { "asset": "MailConfig",
              "m_MailSender": "{{LoopbackMailServer.Account}}", "m_MailPWD": "{{LoopbackMailServer.Password}}",
              "m_MailReceiver": "team@example.org", "m_EnableSSL": false, "m_SmtpPort": {{server.Port}},
              "m_MailClient": "CUSTOM", "m_CustomSmtp": "127.0.0.1" }
            """,
    };

    private void Send(Headless app, string? attachment = null)
    {
        MailMgr.S.sentCallback = () => Interlocked.Increment(ref _sent);
        MailMgr.S.SendFeedbackMail("Zoë", "z@example.net", "Hi", attachment);
        // Waits for either outcome, because a failed mail never calls sentCallback.
        app.AwaitOutside(() => _sent > 0 || app.Logged(LogKind.Error).Length > 0);
    }
}

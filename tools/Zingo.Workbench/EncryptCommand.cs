/*
 * Reads a password and a pass phrase from standard input and prints the enciphered password.
 */
using System.CommandLine;

namespace Zingo.Workbench;

/// <summary>The "encrypt" command, which prepares the mail account's password for the operator's settings.</summary>
static class EncryptCommand
{
    public static Command Create()
    {
        var command =
            new Command("encrypt", "Enciphers a password. Reads it, then the pass phrase, a line each from standard input.");
        command.SetAction(_ =>
        {
            // The tuple is read from left to right, so the password comes first. A missing line or
            // an empty phrase throws; an empty password line is accepted.
            if ((Console.ReadLine(), Console.ReadLine()) is not ({ } password, { Length: > 0 } phrase))
                throw new IOException("Two lines are needed: the password and the pass phrase.");
            Console.WriteLine(Utilities.Encrypt(password, phrase));
        });
        return command;
    }
}

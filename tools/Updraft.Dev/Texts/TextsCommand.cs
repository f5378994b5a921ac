/*
 * Offers the add, set and keep subcommands, which pass their parsed arguments to one shared
 * TextFiles. The argument objects both declare a subcommand's syntax and fetch its values, so an
 * action may only ask for those its own subcommand lists.
 */
using System.CommandLine;
using Updraft.Game.App.Localization;

namespace Updraft.Dev.Texts;

sealed class TextsCommand : Command
{
    /// <summary>
    /// The path is relative, so it depends on the working directory; where no language folder is
    /// found, add and keep change nothing.
    /// </summary>
    static readonly TextFiles Files = new(Path.Combine("src", "Updraft.Content", "Texts"));

    readonly Argument<string> subject = new("subject") { Description = "The file for new keys, without its extension" };
    readonly Argument<string> key = new("key");
    readonly Argument<string[]> keys = new("keys") { Arity = ArgumentArity.OneOrMore };
    readonly Argument<string[]> texts = new("texts") { Description = "Such as De=Spielen", Arity = ArgumentArity.OneOrMore };

    public TextsCommand() : base("texts", "Rewrite the text files of every language")
    {
        AddAction(new("add", "Add keys with empty texts wherever they are missing") { subject, keys },
            given => Files.AddKeys(given.GetRequiredValue(subject), given.GetRequiredValue(keys)));
        AddAction(new("set", "Set one key's text in several languages") { subject, key, texts },
            given => Files.SetText(
                given.GetRequiredValue(subject), given.GetRequiredValue(key), ByLanguage(given.GetRequiredValue(texts))));
        AddAction(new("keep", "Remove all keys but these; @FILE reads them from a file") { keys },
            given => Files.KeepOnly(given.GetRequiredValue(keys).ToHashSet()));
    }

    /// <summary>
    /// Only the first '=' splits, so "De=a=b" sets "a=b". A missing '=', an unknown language or a
    /// repeated one throws here, before any file is written.
    /// </summary>
    static Dictionary<LanguageType, string> ByLanguage(string[] assignments) => assignments
        .Select(assignment => assignment.Split('=', 2))
        .ToDictionary(sides => Enum.Parse<LanguageType>(sides[0]), sides => sides[1]);

    void AddAction(Command command, Action<ParseResult> action)
    {
        command.SetAction(action);
        Add(command);
    }
}

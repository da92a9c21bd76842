/*
 * Joins the tools' subcommands under one root, parses the arguments and returns the chosen
 * command's result as the exit code, such as lint's 1 for problems.
 */
using System.CommandLine;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Dev.Bench;
using Vudozadude.Dev.Lint;
using Vudozadude.Dev.Shots;
using Vudozadude.Dev.Sound;
using Vudozadude.Dev.Stages;

var root = new RootCommand("The developer's tools. The commands pack and sheet belong to the packer; ./dev passes them on.")
{
    LintCommand.Create(),
    AutoplayCommand.Create(),
    StagesCommand.Create(),
    ShotsCommand.Create(),
    MomentsCommand.Create(),
    BenchCommand.Create(),
    HearCommand.Create(),
};
return root.Parse(args).Invoke();

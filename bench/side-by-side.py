#!/usr/bin/env python3
"""Runs the game and a bare Raylib-cs window side by side under one Xvfb, interleaved, as whole processes.

Prints, for each, the median of:
  - start-up: wall time from launch to exit after the first complete menu frame (the bare window: its first frame);
    the game opens the menu straight after boot (--first-scene), as the intro before it is a timed presentation;
  - peak memory of that run (maximum resident set);
  - process CPU per frame of the largest level (the bare window: its 500 cubes and 100 text boxes), from two runs of
    different lengths so that start-up cancels out;
and the game's figure over the bare window's. Needs Xvfb; unless --no-build is given it publishes the game as the README
runs it (Release, compiled ahead of time to a native program, into publish/Brindleway) and builds the bare window
in Release (on the just-in-time compiler; --bare names another build of it, e.g. one published natively).

    python3 bench/side-by-side.py [--rounds 7] [--game PATH [--menu-frame 2]]... [--shots DIR]

Several --game options (each with its own --menu-frame, in the same order) are measured in the same interleaved run,
for a before-and-after comparison of two builds.
"""

import argparse
import os
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
PUBLISHED = os.path.join(ROOT, "publish", "Brindleway")
GAME = os.path.join(PUBLISHED, "Brindleway")
BARE = os.path.join(ROOT, "bench", "BareWindow", "bin", "Release", "net10.0", "BareWindow")
LARGEST_LEVEL = "Level16"


def parse_arguments():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--rounds", type=int, default=7, help="interleaved rounds (default 7)")
    parser.add_argument("--game", action="append", help="a build of the game (default: the published one); may be repeated")
    parser.add_argument("--bare", default=BARE, help="the bare window's program (default: its Release build)")
    parser.add_argument("--menu-frame", type=int, action="append",
                        help="each game's first complete menu frame (default 2: the boot scene draws frame 1)")
    parser.add_argument("--short-frames", type=int, default=60, help="frames of the shorter frame-cost run")
    parser.add_argument("--long-frames", type=int, default=660, help="frames of the longer frame-cost run")
    parser.add_argument("--first-scene", default="Menu",
                        help="open this scene straight after boot for the start-up runs (the measuring mode; default Menu, past the intro)")
    parser.add_argument("--shots", help="folder for screenshots of the menu frame and the level, taken in a warm-up run")
    parser.add_argument("--no-build", action="store_true", help="use the programs as they are")
    return parser.parse_args()


def build():
    for command in (["publish", "src/Brindleway", "-c", "Release", "-r", "linux-x64", "-o", PUBLISHED],
                    ["build", "bench/BareWindow", "-c", "Release"]):
        subprocess.run(["dotnet", *command, "-nologo", "-v", "q"], cwd=ROOT, check=True, stdout=subprocess.DEVNULL)


def start_xvfb():
    read_end, write_end = os.pipe()
    server = subprocess.Popen(
        ["Xvfb", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-displayfd", str(write_end)],
        pass_fds=(write_end,), stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    os.close(write_end)
    with os.fdopen(read_end) as display:
        number = display.readline().strip()
    if not number:
        server.kill()
        sys.exit("Xvfb did not start.")
    return server, ":" + number


def run(command, environment):
    """Runs a process to its end; gives its wall seconds, peak resident MB and CPU seconds (its own and its children's)."""
    started = time.perf_counter()
    process = subprocess.Popen(command, env=environment, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    _, status, usage = os.wait4(process.pid, 0)
    wall = time.perf_counter() - started
    process.returncode = os.waitstatus_to_exitcode(status)
    if process.returncode != 0:
        sys.exit(f"{' '.join(command)} exited with {process.returncode}.")
    return wall, usage.ru_maxrss / 1024, usage.ru_utime + usage.ru_stime


class Subject:
    """One program with the three ways it is run: to its first complete frame, and for a short and a long frame count."""

    def __init__(self, name, startup, frames):
        self.name = name
        self.startup = startup
        self.frames = frames
        self.startups, self.peaks, self.frame_costs = [], [], []

    def measure(self, short, long):
        wall, peak, _ = run(*self.startup())
        self.startups.append(wall)
        self.peaks.append(peak)
        _, _, short_cpu = run(*self.frames(short))
        _, _, long_cpu = run(*self.frames(long))
        self.frame_costs.append((long_cpu - short_cpu) / (long - short))


def main():
    arguments = parse_arguments()
    games = arguments.game or [GAME]
    menu_frames = (arguments.menu_frame or []) + [2] * len(games)
    if not arguments.no_build:
        build()
    for program in games + [arguments.bare]:
        if not os.access(program, os.X_OK):
            sys.exit(f"{program} is not there; build it or name it.")
    if shutil.which("Xvfb") is None:
        sys.exit("Xvfb is not installed.")

    server, display = start_xvfb()
    data = tempfile.mkdtemp(prefix="side-by-side-")
    try:
        # The game keeps progress (and its font cache) in a home of its own, kept across runs as a player's would be.
        base = dict(os.environ, DISPLAY=display, HOME=data, XDG_DATA_HOME=os.path.join(data, "share"))
        base.pop("WAYLAND_DISPLAY", None)

        def game(program, frames, scene=None, shot=None):
            environment = dict(base, BRINDLEWAY_FRAMES=str(frames))
            if scene:
                environment["BRINDLEWAY_MEASURE_SCENE"] = scene
            if shot:
                environment["BRINDLEWAY_SCREENSHOT"] = shot
            return [program], environment

        subjects = [
            Subject(f"game {number + 1}" if len(games) > 1 else "game",
                    lambda program=program, frame=frame: game(program, frame, arguments.first_scene),
                    lambda n, program=program: game(program, n, LARGEST_LEVEL))
            for number, (program, frame) in enumerate(zip(games, menu_frames))
        ]
        subjects.append(Subject("bare", lambda: ([arguments.bare, "1"], base), lambda n: ([arguments.bare, str(n)], base)))

        # Warm-up: file caches, each game's first start; screenshots here, where their cost does not count.
        if arguments.shots:
            folder = os.path.abspath(arguments.shots)
            os.makedirs(folder, exist_ok=True)
            for number, (program, frame) in enumerate(zip(games, menu_frames)):
                run(*game(program, frame, arguments.first_scene, os.path.join(folder, f"game-{number + 1}-menu.png")))
                run(*game(program, arguments.short_frames, LARGEST_LEVEL, os.path.join(folder, f"game-{number + 1}-level.png")))
        for subject in subjects:
            run(*subject.startup())

        for round_number in range(arguments.rounds):
            # Alternate who goes first, so a drift in the machine's load falls on both alike.
            for subject in subjects if round_number % 2 == 0 else reversed(subjects):
                subject.measure(arguments.short_frames, arguments.long_frames)
    finally:
        server.terminate()
        server.wait()
        shutil.rmtree(data, ignore_errors=True)

    bare_subject = subjects[-1]
    rows = [
        ("start-up to first complete frame (ms)", lambda s: statistics.median(s.startups) * 1000),
        ("peak memory at the menu (MB)", lambda s: statistics.median(s.peaks)),
        (f"CPU per frame, {LARGEST_LEVEL} vs bare scene (ms)", lambda s: statistics.median(s.frame_costs) * 1000),
    ]
    print(f"{arguments.rounds} interleaved rounds; medians")
    for number, (program, frame) in enumerate(zip(games, menu_frames)):
        print(f"{subjects[number].name}: {program} (first complete menu frame: {frame})")
    print(f"{'':44} " + " ".join(f"{s.name:>9} {'ratio':>6}" for s in subjects[:-1]) + f" {'bare':>9}")
    for label, figure in rows:
        theirs = figure(bare_subject)
        cells = " ".join(f"{figure(s):9.1f} {figure(s) / theirs:6.2f}" for s in subjects[:-1])
        print(f"{label:44} {cells} {theirs:9.1f}")


if __name__ == "__main__":
    main()

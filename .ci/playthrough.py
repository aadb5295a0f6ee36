"""Plays the desktop game with real input, as a player would, and checks what it kept.

Run under an X server (xvfb-run): it starts the game on a fresh data folder, finds each button in
the layout file the game writes with --layout (so no position is hard-coded), taps, holds and drags
with xdotool, takes a screenshot of each page, quits by asking the window to close, starts again on
the same folder, and reads the save and preferences back with the repository's save reader.

Every wait has a deadline and watches the layout file, the game's log or the saved files; a step
that does not happen fails the run with the step's name.

usage: playthrough.py DESKTOP_DLL READER_DLL SHOTS_DIR
"""
import json
import math
import os
import subprocess
import sys
import tempfile
import time

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import xwin  # noqa: E402

# The buttons, as the game's page templates name them: "Page/Button" is the button of that name
# under that page (its object's path runs through it). A step whose first button is not in the game
# is skipped, with a line saying so, rather than failed.
PLAY = "Main Menu/Tap To Play"
SETTINGS = "Main Menu/Settings Button"
SETTINGS_CLOSE = "Settings/Close"
SOUND_TOGGLE = "Settings/SOUND Toggle"
# The level complete page offers "no thanks" only once the reward's coins have landed.
COMPLETE_PAGE = ("Level Complete/No Thanks", "Level Complete/Multiply")
NO_THANKS = "Level Complete/No Thanks"
GAME_OVER_PAGE = ("Game Over/Continue", "Game Over/No Thanks")
# The upgrades stand on the menu's side; a stage the balance cannot pay has no tappable button.
UPGRADE_BUY = "Main Menu/Upgrades/Buy"
GUNS_OPEN = "Main Menu/Gun Collection"
GUN_ROLL = "Gun Collection/Roll"
GUN_BONUS_MONEY = "Gun Collection/Bonus Money"
GUNS_CLOSE = "Gun Collection/Close"
NEW_GUN_CONTINUE = "New Gun Popup/Continue"
REWARDED_GET = "Rewarded Video/Get Reward Button"
# The rewarded videos the player sits through at most to pay for a roll.
MOST_BONUS_VIDEOS = 8
LOADING_SCREEN = "Loading Screen"  # canvases, not buttons
GAME_HUD = "Game HUD"

# Steering on the first level: a short slide left, then the finger held still, takes the crowd
# through the gates and past the walls with its runners. The drag is a share of the window's width
# (the game scales a drag by the screen size); on the headless host every slide from a tenth right
# to a fifth left wins the level at 20 to 60 frames a second, so a slide the game sees only part of
# still wins.
STEER_LEFT = 0.05
FINGER_HEIGHT = 0.8
RUN_SHOTS = 6
RUN_SHOT_EVERY = 3.0

START_DEADLINE = 60.0
PAGE_DEADLINE = 15.0
RUN_DEADLINE = 120.0
QUIT_DEADLINE = 20.0


class StepFailed(Exception):
    pass


class Game:
    """One launch of the game: its process, its window and its layout file."""

    def __init__(self, desktop_dll, data_dir, log_path):
        self.layout_path = os.path.join(os.path.dirname(log_path), "layout.json")
        if os.path.exists(self.layout_path):
            os.remove(self.layout_path)
        self.log_path = log_path
        self.log = open(log_path, "w")
        self.process = subprocess.Popen(
            ["dotnet", desktop_dll, "--data-dir", data_dir, "--layout", self.layout_path],
            stdout=self.log, stderr=subprocess.STDOUT)
        self.window = None

    def alive(self):
        return self.process.poll() is None

    def find_window(self, deadline):
        end = time.monotonic() + deadline
        while time.monotonic() < end:
            self.check_alive()
            out = subprocess.run(["xdotool", "search", "--name", "^Quorvane$"], capture_output=True, text=True).stdout.split()
            if out:
                self.window = int(out[0])
                return
            time.sleep(0.1)
        raise StepFailed(f"no game window within {deadline:.0f} s")

    def check_alive(self):
        if not self.alive():
            raise StepFailed(f"the game exited with code {self.process.returncode}; see {self.log_path}")

    def layout(self):
        try:
            with open(self.layout_path, encoding="utf-8") as f:
                return json.load(f)
        except (FileNotFoundError, json.JSONDecodeError):
            return {}

    def find(self, specs):
        """The first button on screen that one of the specs names, or None."""
        buttons = self.layout().get("buttons", [])
        for spec in specs:
            page, _, name = spec.rpartition("/")
            for b in buttons:
                if b["name"] == name and (not page or f"/{page}/" in f"/{b['path']}"):
                    return b
        return None

    def find_all(self, spec):
        page, _, name = spec.rpartition("/")
        return [b for b in self.layout().get("buttons", []) if b["name"] == name and f"/{page}/" in f"/{b['path']}"]

    def wait_until(self, condition, failure, deadline=PAGE_DEADLINE):
        end = time.monotonic() + deadline
        while time.monotonic() < end:
            self.check_alive()
            if condition():
                return
            time.sleep(0.05)
        raise StepFailed(failure)

    def size(self):
        d = self.layout()
        return d.get("width", 0), d.get("height", 0)

    def wait_button(self, names, deadline=PAGE_DEADLINE, optional=False):
        """The first of the names to show, fully faded in and holding still for a moment."""
        names = (names,) if isinstance(names, str) else names
        end = time.monotonic() + deadline
        last, since = None, 0.0
        while time.monotonic() < end:
            self.check_alive()
            hit = self.find(names)
            if hit is not None and hit["alpha"] < 0.99:
                hit = None
            # A button that breathes in size is still there to tap; one that slides is not yet.
            if hit is not None and last is not None and hit["path"] == last["path"] and _distance(hit, last) <= 3:
                if time.monotonic() - since >= 0.3:
                    return hit
            else:
                last, since = hit, time.monotonic()
            time.sleep(0.05)
        if optional:
            return None
        raise StepFailed(f"none of {', '.join(names)} could be tapped within {deadline:.0f} s")

    def wait_gone(self, button, deadline=PAGE_DEADLINE):
        end = time.monotonic() + deadline
        while time.monotonic() < end:
            self.check_alive()
            if all(b["path"] != button["path"] for b in self.layout().get("buttons", [])):
                return
            time.sleep(0.05)
        raise StepFailed(f"{button['path']} was still there after {deadline:.0f} s")

    def wait_canvas(self, name, shown, deadline=START_DEADLINE, optional=False):
        end = time.monotonic() + deadline
        while time.monotonic() < end:
            self.check_alive()
            d = self.layout()
            if d and any(c["name"] == name for c in d.get("canvases", [])) == shown:
                return True
            time.sleep(0.05)
        if optional:
            return False
        raise StepFailed(f"the {name} {'never showed' if shown else 'was still there'} after {deadline:.0f} s")

    def wait_menu(self):
        """The main menu, with the loading screen gone from over it."""
        self.wait_button(PLAY, START_DEADLINE)
        self.wait_canvas(LOADING_SCREEN, False)

    def wait_log(self, text, deadline):
        end = time.monotonic() + deadline
        while time.monotonic() < end:
            with open(self.log_path, encoding="utf-8", errors="replace") as f:
                if any(text in line for line in f):
                    return
            if not self.alive():
                break
            time.sleep(0.1)
        raise StepFailed(f"the log never said \"{text}\"")

    def move(self, x, y):
        xdo("mousemove", "--window", str(self.window), str(int(x)), str(int(y)))

    def tap(self, button):
        self.move(*_centre(button))
        time.sleep(0.05)
        xdo("mousedown", "1")
        time.sleep(0.08)
        xdo("mouseup", "1")

    def tap_and_leave(self, names, deadline=PAGE_DEADLINE):
        """Taps the button and waits until it is gone (its page closed)."""
        button = self.wait_button(names, deadline)
        self.tap(button)
        self.wait_gone(button)
        return button

    def close_window(self):
        xwin.close(self.window)
        try:
            code = self.process.wait(QUIT_DEADLINE)
        except subprocess.TimeoutExpired:
            self.process.kill()
            raise StepFailed(f"the game did not quit within {QUIT_DEADLINE:.0f} s of the close request")
        self.log.close()
        if code != 0:
            raise StepFailed(f"the game quit with code {code}; see {self.log_path}")

    def kill(self):
        if self.alive():
            self.process.kill()
            self.process.wait()
        self.log.close()


def _centre(b):
    return b["x"] + b["w"] / 2, b["y"] + b["h"] / 2


def _distance(a, b):
    (ax, ay), (bx, by) = _centre(a), _centre(b)
    return math.hypot(ax - bx, ay - by)


def xdo(*args):
    subprocess.run(["xdotool", *args], check=True)


class Run:
    def __init__(self, desktop_dll, reader_dll, shots_dir):
        self.desktop_dll, self.reader_dll, self.shots_dir = desktop_dll, reader_dll, shots_dir
        self.work = tempfile.mkdtemp(prefix="quorvane-play-")
        self.data_dir = os.path.join(self.work, "data")
        os.makedirs(self.data_dir)
        self.shots = []
        self.skipped = []
        self.game = None
        self.bought_upgrade = False
        self.rolled_gun = False

    def shot(self, name):
        path = os.path.join(self.shots_dir, f"{len(self.shots) + 1:02d}-{name}.png")
        colours = xwin.screenshot(path)
        self.shots.append(path)
        if colours < 2:
            raise StepFailed(f"the window showed one flat colour in {path}")

    def step(self, name, action):
        print(f"step: {name}", flush=True)
        started = time.monotonic()
        try:
            action()
        except StepFailed as e:
            try:
                self.shot(f"failed-{name.replace(' ', '-')}")
            except Exception:  # a dead X server must not hide the step's own message
                pass
            raise StepFailed(f"step \"{name}\" failed: {e}") from None
        print(f"  done in {time.monotonic() - started:.1f} s", flush=True)

    def step_if_there(self, name, first_button, action):
        """A step on a page the game may not have yet: skipped, and said so, when its button is missing."""
        if self.game.wait_button(first_button, 2.0, optional=True) is None:
            print(f"step: {name}: SKIPPED (the game has no {first_button})", flush=True)
            self.skipped.append(name)
            return
        self.step(name, action)

    def read_save(self):
        out = subprocess.run(["dotnet", self.reader_dll, "--data-dir", self.data_dir], capture_output=True, text=True)
        if out.returncode != 0:
            raise StepFailed(f"the save reader failed: {out.stderr.strip()}")
        return json.loads(out.stdout)

    def launch(self, label):
        self.game = Game(self.desktop_dll, self.data_dir, os.path.join(self.work, f"{label}.log"))
        self.game.find_window(START_DEADLINE)

    # --- the first session -------------------------------------------------------------------

    def first_launch(self):
        self.launch("first")
        self.game.wait_canvas(LOADING_SCREEN, True)
        # Only the picture waits on the clock: its text takes a frame or two to reach the screen.
        time.sleep(0.3)
        self.shot("loading")
        self.game.wait_menu()
        self.shot("menu")

    def tap_to_play(self):
        self.game.tap_and_leave(PLAY)
        self.shot("run-start")

    def steer_and_shoot(self):
        g = self.game
        width, height = g.size()
        # The finger goes down mid-screen, slides a little left and stays down: the crowd steers
        # through the gates and shoots whatever stands ahead while it is held.
        x, y = width / 2, height * FINGER_HEIGHT
        g.wait_canvas(GAME_HUD, True, PAGE_DEADLINE)
        g.move(x, y)
        xdo("mousedown", "1")
        # The drag counts from where the press lands, so the game must see the press before the slide.
        time.sleep(0.3)
        started = time.monotonic()
        end = started + RUN_DEADLINE
        next_shot, shots = 6.0, 0
        try:
            for i in range(1, 21):
                g.move(x - width * STEER_LEFT * i / 20, y)
                time.sleep(0.03)
            while time.monotonic() < end:
                g.check_alive()
                # The run seen along the way: gates, walls, the finish and the chest.
                if shots < RUN_SHOTS and time.monotonic() - started > next_shot:
                    shots += 1
                    self.shot(f"run-{shots}")
                    next_shot += RUN_SHOT_EVERY
                if g.find(COMPLETE_PAGE) is not None:
                    return
                if g.find(GAME_OVER_PAGE) is not None:
                    raise StepFailed("the crowd fell: the game over page showed")
                time.sleep(0.1)
        finally:
            xdo("mouseup", "1")
        raise StepFailed(f"the level complete page did not show within {RUN_DEADLINE:.0f} s")

    def level_complete(self):
        g = self.game
        # The reward's coins fly to the balance; "no thanks" turns tappable only once they have landed.
        button = g.wait_button(NO_THANKS, PAGE_DEADLINE)
        self.shot("level-complete")
        g.tap(button)
        g.wait_menu()
        self.shot("menu-level-2")

    def _buy_upgrade(self):
        g = self.game
        buy = g.wait_button(UPGRADE_BUY)
        self.shot("upgrades")
        before = [(b["y"], b["text"]) for b in g.find_all(UPGRADE_BUY)]
        g.tap(buy)
        # Bought, the stage moves on and its price with it: the row's button shows the next price,
        # or no button is tappable where the balance can no longer pay.
        g.wait_until(lambda: [(b["y"], b["text"]) for b in g.find_all(UPGRADE_BUY)] != before,
                     "no upgrade row changed after buying")
        self.bought_upgrade = True
        self.shot("upgrade-bought")

    def _roll_gun(self):
        g = self.game
        g.tap_and_leave(GUNS_OPEN)
        g.wait_button(GUNS_CLOSE)
        self.shot("guns")
        # A roll costs more than the first level pays; the collection's bonus videos pay the rest.
        for _ in range(MOST_BONUS_VIDEOS):
            if g.wait_button(GUN_ROLL, 1.0, optional=True) is not None:
                break
            g.tap_and_leave(GUN_BONUS_MONEY)
            g.wait_button(REWARDED_GET)
            if not any("rewarded-video" in path for path in self.shots):
                self.shot("rewarded-video")
            g.tap_and_leave(REWARDED_GET)
            g.wait_button(GUNS_CLOSE)
        g.tap_and_leave(GUN_ROLL)
        g.wait_button(NEW_GUN_CONTINUE)
        self.shot("new-gun")
        g.tap_and_leave(NEW_GUN_CONTINUE)
        g.tap_and_leave(GUNS_CLOSE)
        g.wait_button(PLAY)
        self.rolled_gun = True

    def sound_off(self):
        g = self.game
        g.tap_and_leave(SETTINGS)
        toggle = g.wait_button(SOUND_TOGGLE)
        self.shot("settings")
        g.tap(toggle)
        time.sleep(0.3)
        self.shot("sound-off")
        g.tap_and_leave(SETTINGS_CLOSE)
        g.wait_button(PLAY)

    def quit(self):
        self.game.close_window()
        self.game.wait_log("[Save Controller]: Game is saved!", 1.0)

    # --- the second session ------------------------------------------------------------------

    def check_kept(self):
        first = self.read_save()
        print("  saved after the first session: " + json.dumps(first, sort_keys=True), flush=True)
        self.launch("second")
        self.game.wait_menu()
        self.shot("menu-after-restart")
        self.game.close_window()
        second = self.read_save()
        print("  saved after the second session: " + json.dumps(second, sort_keys=True), flush=True)
        problems = []
        if first.get("level") != 2:
            problems.append(f"the level is {first.get('level')}, not 2, after one won run")
        money = first.get("currencies", {}).get("Money")
        if money is None or money < 0:
            problems.append(f"no money was saved ({money})")
        volumes = first.get("volumes") or {}
        if volumes.get("Sound") != 0:
            problems.append(f"the sound volume is {volumes.get('Sound')}, not 0, after switching it off")
        if self.bought_upgrade and not any((v or 0) > 0 for v in first.get("upgrades", {}).values()):
            problems.append("no upgrade level was saved after buying one")
        if self.rolled_gun and len(first.get("ownedGuns", [])) < 2:
            problems.append(f"after a roll only {first.get('ownedGuns')} are owned")
        for key in ("level", "currencies", "upgrades", "volumes", "selectedGun", "ownedGuns"):
            if first.get(key) != second.get(key):
                problems.append(f"{key} changed across a restart: {first.get(key)} then {second.get(key)}")
        if problems:
            raise StepFailed("; ".join(problems))

    def play(self):
        started = time.monotonic()
        try:
            self.step("first launch through the loading screen", self.first_launch)
            self.step("tap to play", self.tap_to_play)
            self.step("steer through gates and shoot", self.steer_and_shoot)
            self.step("level complete, no thanks", self.level_complete)
            self.step_if_there("buy an upgrade", UPGRADE_BUY, self._buy_upgrade)
            self.step_if_there("roll a gun", GUNS_OPEN, self._roll_gun)
            self.step("settings: sound off", self.sound_off)
            self.step("quit by closing the window", self.quit)
            self.step("restart and check what was kept", self.check_kept)
        finally:
            if self.game is not None:
                self.game.kill()
            print(f"playthrough: {time.monotonic() - started:.0f} s; logs in {self.work}", flush=True)
            print("screenshots:", flush=True)
            for path in self.shots:
                print(f"  {path}", flush=True)
            if self.skipped:
                print("skipped (their pages are not in the game yet): " + ", ".join(self.skipped), flush=True)


def main():
    if len(sys.argv) != 4:
        sys.exit(__doc__.strip().splitlines()[-1])
    desktop_dll, reader_dll, shots_dir = sys.argv[1:]
    os.makedirs(shots_dir, exist_ok=True)
    try:
        Run(desktop_dll, reader_dll, shots_dir).play()
    except StepFailed as e:
        print(f"playthrough FAILED: {e}", file=sys.stderr, flush=True)
        sys.exit(1)
    print("playthrough passed", flush=True)


if __name__ == "__main__":
    main()

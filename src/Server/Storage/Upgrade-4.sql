-- Version 4: a level's graduation and difficulty count players, each of whom adds a bounded amount, beside the counts
-- of every call that the statistics show; the tries at making accounts are kept across restarts; and a clip is written
-- in pieces.

PRAGMA user_version = 4;

ALTER TABLE Levels ADD COLUMN Players INTEGER NOT NULL DEFAULT 0;     -- players who have played it
ALTER TABLE Levels ADD COLUMN Raters INTEGER NOT NULL DEFAULT 0;      -- players who have died in it or won it
ALTER TABLE Levels ADD COLUMN RatedWins INTEGER NOT NULL DEFAULT 0;   -- players who have won it
ALTER TABLE Levels ADD COLUMN RatedDeaths INTEGER NOT NULL DEFAULT 0; -- deaths, as many of each player's as count
ALTER TABLE Standings ADD COLUMN RatedDeaths INTEGER NOT NULL DEFAULT 0;

-- Whose deaths they were is not known: they count as they were counted, and each player starts afresh.
UPDATE Levels SET
  Players = (SELECT COUNT(*) FROM Standings s WHERE s.LevelId = Levels.LevelId AND s.HasPlayed),
  RatedWins = (
    SELECT COUNT(*) FROM Standings s
    WHERE s.LevelId = Levels.LevelId AND s.BestTime IS NOT NULL AND s.UserId <> Levels.CreatorId
  ),
  RatedDeaths = Deaths;
UPDATE Levels SET Raters = RatedWins;

-- The tries at making an account from each network, counted in sixths of the period in which they count.
CREATE TABLE RegistrationTries (
  Network TEXT NOT NULL,
  Segment INTEGER NOT NULL,
  Tries   INTEGER NOT NULL,
  PRIMARY KEY (Network, Segment)
) WITHOUT ROWID;
CREATE INDEX RegistrationTriesByAge ON RegistrationTries (Segment);

-- A clip is written a piece at a time, each in a turn of its own, and is listed here until it is whole. Apart from
-- Clips, where a column after the picture could only be read by walking through the picture.
CREATE TABLE UnwrittenClips (
  ClipId TEXT PRIMARY KEY REFERENCES Clips ON DELETE CASCADE
);

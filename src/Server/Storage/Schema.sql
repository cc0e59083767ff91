-- Moments are UTC ticks. The times of runs are hundredths of a second.

PRAGMA user_version = 2;

CREATE TABLE Accounts (
  UserId          TEXT PRIMARY KEY,
  Nickname        TEXT NOT NULL COLLATE NOCASE,
  Identifier      INTEGER NOT NULL,
  Color           TEXT NOT NULL,
  Coins           INTEGER NOT NULL DEFAULT 0 CHECK (Coins BETWEEN 0 AND 2147483647),
  AgreedToTerms   INTEGER NOT NULL DEFAULT 1,
  AgreedToPrivacy INTEGER NOT NULL DEFAULT 1,
  Animals         INTEGER NOT NULL DEFAULT 1, -- a bit for each animal owned
  Hats            INTEGER NOT NULL DEFAULT 1, -- a bit for each hat owned
  TurnedCards     INTEGER NOT NULL DEFAULT 0, -- a bit for each card turned since the last win
  EndlessScore    INTEGER NOT NULL DEFAULT 0,
  EndlessLevelId  TEXT,
  PushSwitches    TEXT,
  PushToken       TEXT,
  CreatedOn       INTEGER NOT NULL,
  LastActive      INTEGER NOT NULL,
  UNIQUE (Nickname, Identifier)
);
CREATE INDEX AccountsByEndlessScore ON Accounts (EndlessScore DESC, CreatedOn);

CREATE TABLE Credentials (
  Id     INTEGER PRIMARY KEY,
  Hash   BLOB NOT NULL UNIQUE,
  Kind   INTEGER NOT NULL,
  UserId TEXT NOT NULL REFERENCES Accounts
);
CREATE INDEX CredentialsByUser ON Credentials (UserId, Kind);

CREATE TABLE SpentTokens (
  Nonce    BLOB PRIMARY KEY,
  ForgetOn INTEGER NOT NULL
) WITHOUT ROWID;
CREATE INDEX SpentTokensByAge ON SpentTokens (ForgetOn);

CREATE TABLE Follows (
  UserId     TEXT NOT NULL REFERENCES Accounts,
  FollowedId TEXT NOT NULL REFERENCES Accounts,
  CreatedOn  INTEGER NOT NULL,
  PRIMARY KEY (UserId, FollowedId)
);
CREATE INDEX FollowsByFollowed ON Follows (FollowedId);

-- The beaten campaign levels of a backup. The time is as the save holds it, and null when there is none.
CREATE TABLE CampaignProgress (
  UserId       TEXT NOT NULL REFERENCES Accounts,
  World        INTEGER NOT NULL,
  Position     INTEGER NOT NULL,
  Seconds      INTEGER,
  Milliseconds INTEGER,
  PRIMARY KEY (UserId, World, Position)
);

CREATE TABLE CampaignRecords (
  World    INTEGER NOT NULL,
  Position INTEGER NOT NULL,
  UserId   TEXT NOT NULL REFERENCES Accounts,
  Time     INTEGER NOT NULL,
  PRIMARY KEY (World, Position)
);

CREATE TABLE Levels (
  LevelId        TEXT PRIMARY KEY COLLATE NOCASE,
  Name           TEXT NOT NULL,
  CreatorId      TEXT NOT NULL REFERENCES Accounts,
  GameVersion    TEXT NOT NULL,
  Published      INTEGER NOT NULL DEFAULT 0, -- set when its creator verifies the upload
  CreatedOn      INTEGER NOT NULL,
  Plays          INTEGER NOT NULL DEFAULT 0,
  Wins           INTEGER NOT NULL DEFAULT 0,
  Deaths         INTEGER NOT NULL DEFAULT 0,
  Jumps          INTEGER NOT NULL DEFAULT 0,
  Likes          INTEGER NOT NULL DEFAULT 0,
  Dislikes       INTEGER NOT NULL DEFAULT 0,
  Heat           REAL NOT NULL,
  Difficulty     INTEGER NOT NULL,
  CoinsInvested  INTEGER NOT NULL DEFAULT 0 CHECK (CoinsInvested BETWEEN 0 AND 2147483647),
  HasGraduated   INTEGER NOT NULL DEFAULT 0,
  Record         INTEGER,
  RecordHolderId TEXT REFERENCES Accounts
);
CREATE INDEX LevelsByAge ON Levels (Published, CreatedOn DESC);
CREATE INDEX LevelsByHeat ON Levels (Published, Heat DESC);
CREATE INDEX LevelsByLikes ON Levels (Published, (Likes - Dislikes) DESC, Plays DESC, CreatedOn DESC);
CREATE INDEX LevelsByBoost ON Levels (Published, HasGraduated, CoinsInvested DESC, CreatedOn);
CREATE INDEX LevelsByCreator ON Levels (CreatorId, Published, CreatedOn DESC);

-- Apart from Levels, so that sorting and searching never read them.
CREATE TABLE LevelFiles (
  LevelId       TEXT PRIMARY KEY COLLATE NOCASE REFERENCES Levels ON DELETE CASCADE,
  MiniThumbnail BLOB NOT NULL,
  Thumbnail     BLOB NOT NULL,
  Json          TEXT NOT NULL
);

CREATE TABLE Standings (
  UserId       TEXT NOT NULL REFERENCES Accounts,
  LevelId      TEXT NOT NULL COLLATE NOCASE REFERENCES Levels,
  HasPlayed    INTEGER NOT NULL DEFAULT 0,
  HasEverLiked INTEGER NOT NULL DEFAULT 0,
  Opinion      INTEGER NOT NULL DEFAULT 0,
  BestTime     INTEGER,
  EndlessTurns INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (UserId, LevelId)
);

-- One row for each day's, and each week's, level.
CREATE TABLE Contests (
  Id       INTEGER PRIMARY KEY,
  Kind     INTEGER NOT NULL,
  EndsOn   INTEGER NOT NULL,
  LevelId  TEXT NOT NULL COLLATE NOCASE REFERENCES Levels,
  IsPaid   INTEGER NOT NULL DEFAULT 0,
  WinnerId TEXT REFERENCES Accounts,
  UNIQUE (Kind, EndsOn)
);
CREATE INDEX ContestsByLevel ON Contests (LevelId, Kind, EndsOn);
CREATE INDEX ContestsUnpaid ON Contests (EndsOn) WHERE IsPaid = 0;

CREATE TABLE ContestRuns (
  ContestId INTEGER NOT NULL REFERENCES Contests,
  UserId    TEXT NOT NULL REFERENCES Accounts,
  Time      INTEGER NOT NULL,
  SetOn     INTEGER NOT NULL,
  PRIMARY KEY (ContestId, UserId)
);

-- What has been paid but not yet shown to the player.
CREATE TABLE Rewards (
  Id          INTEGER PRIMARY KEY,
  UserId      TEXT NOT NULL REFERENCES Accounts,
  Type        INTEGER NOT NULL,
  Amount      INTEGER NOT NULL,
  LevelName   TEXT,
  Description TEXT,
  CreatedOn   INTEGER NOT NULL,
  -- The balance that the payment left; none for a reward kept by the first version of the schema.
  BalanceAfter INTEGER
);
CREATE INDEX RewardsByUser ON Rewards (UserId);

CREATE TABLE Notifications (
  Id        INTEGER PRIMARY KEY,
  UserId    TEXT NOT NULL REFERENCES Accounts,
  Type      INTEGER NOT NULL,
  Title     TEXT NOT NULL,
  Body      TEXT NOT NULL,
  LinkText  TEXT NOT NULL,
  LinkUrl   TEXT NOT NULL,
  IsRead    INTEGER NOT NULL DEFAULT 0,
  CreatedOn INTEGER NOT NULL
);
CREATE INDEX NotificationsByUser ON Notifications (UserId);

CREATE TABLE Clips (
  ClipId    TEXT PRIMARY KEY,
  UserId    TEXT NOT NULL REFERENCES Accounts,
  CreatedOn INTEGER NOT NULL,
  Gif       BLOB NOT NULL
);
CREATE INDEX ClipsByUser ON Clips (UserId);
